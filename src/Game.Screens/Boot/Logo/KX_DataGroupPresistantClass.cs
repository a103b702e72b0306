namespace Lanternfall.Game.Screens.Boot.Logo;

/// <summary>Holds what watches the device.</summary>
public sealed class KX_DataGroupPresistantClass : Holder<KX_DataGroupPresistantClass>;
