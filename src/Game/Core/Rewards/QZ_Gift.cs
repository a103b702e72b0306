namespace Lanternfall.Game.Core.Rewards;

/// <summary>The one form of a reward, in the gift box, in replies and in tables.</summary>
public sealed class QZ_Gift
{
    public int giftUID;
    public uint time;

    /// <summary>When it is empty, screens show the name of the reward instead.</summary>
    public string subject = "";

    public string content = "";
    public int magicStone;
    public int money;
    public List<QZ_IDCount> itemList = [];
    public List<QZ_IDCount> charList = [];

    public void ParseJSONObject(JsonValue json)
    {
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("giftUID")) giftUID = value.Int;
            else if (key.Is("time")) time = value.UInt;
            else if (key.Is("subject")) subject = value.Text;
            else if (key.Is("content")) content = value.Text;
            else if (key.IsAny("s", "stone", "magicStone")) magicStone = value.Int;
            else if (key.IsAny("m", "money")) money = value.Int;
            else if (key.IsAny("i", "item")) itemList.Refill(QZ_IDCount.ParseAll(value));
            else if (key.IsAny("c", "char")) charList.Refill(QZ_IDCount.ParseAll(value));
        }
    }
}
