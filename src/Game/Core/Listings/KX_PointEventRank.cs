namespace Lanternfall.Game.Core.Listings;

/// <summary>A row of a point event's ranking.</summary>
public sealed class KX_PointEventRank
{
    public int charID;
    public int charLevel;
    public string name = "";
    public int point;
    public int rank;
    public int playerLevel;
}
