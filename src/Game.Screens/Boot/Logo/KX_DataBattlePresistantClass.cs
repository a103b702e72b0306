namespace Lanternfall.Game.Screens.Boot.Logo;

/// <summary>Holds what a battle is started from.</summary>
public sealed class KX_DataBattlePresistantClass : Holder<KX_DataBattlePresistantClass>;
