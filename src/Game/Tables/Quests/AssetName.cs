namespace Lanternfall.Game.Tables.Quests;

/// <summary>Guards the names of music and stories that the server sends, since they end up in paths and downloads.</summary>
static class AssetName
{
    /// <summary>A name that would leave its folder counts as not given.</summary>
    public static string OrEmpty(string name) => SafePath.StaysInside(name) ? name : "";
}
