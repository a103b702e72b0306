namespace Lanternfall.Game.Screens.Boot.Logo;

/// <summary>Holds what knows the downloaded content.</summary>
public sealed class KX_Data2GroupPresistantClass : Holder<KX_Data2GroupPresistantClass>;
