namespace Lanternfall.Game.Screens.Social.Snatching;

/// <summary>Another player's exploring team, as far as the confirmation and the entry request need it.</summary>
public sealed record SnatchTarget(
    string WorldName, string Name, int Level, int Power, int WorldID, int PlayerUID, int ExploreID, int Icon);
