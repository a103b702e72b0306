namespace Lanternfall.Game.Core.Listings;

/// <summary>An offer of entries to a quest, for stones or for tickets.</summary>
public sealed class KX_ShopQuestInfo
{
    /// <summary>Entries bought so far.</summary>
    public int count;

    public int countMax;
    public int buyTime;
    public int ID;

    /// <summary>A text number.</summary>
    public int name;

    public int icon;
    public int group;
    public string groupName = "";
    public string des = "";
    public int stonePrice = 1;
    public int ticketPrice = 1;
    public bool useTicket = true;
    public bool useStone = true;
    public bool singleEnter;
}
