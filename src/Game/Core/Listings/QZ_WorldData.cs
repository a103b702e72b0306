namespace Lanternfall.Game.Core.Listings;

/// <summary>One world of the world list.</summary>
public sealed class QZ_WorldData
{
    public int ID;
    public string name = "";

    /// <summary>The world's load, from 0 to 1.</summary>
    public float busy;

    /// <summary>The account has a player in this world.</summary>
    public bool havePlayer;

    public bool blockNewPlayer;
    public bool blockEnter;
    public string serverAddress = "";
}
