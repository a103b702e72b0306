namespace Lanternfall.Game.Tables.Rewards;

/// <summary>A single reward of one kind.</summary>
public sealed class KX_LoginGiftInfo
{
    static readonly (string Key, KX_LoginGiftType Kind)[] kindKeys =
    [
        ("m", KX_LoginGiftType.MONEY),
        ("f", KX_LoginGiftType.FRIEND_POINT),
        ("s", KX_LoginGiftType.MAGIC_STONE),
        ("c", KX_LoginGiftType.CHARACTER),
        ("i", KX_LoginGiftType.ITEM),
        ("gacha", KX_LoginGiftType.GACHA_TICKET),
        ("stamina", KX_LoginGiftType.STAMINA_TICKET),
        ("continue", KX_LoginGiftType.CONTINUE_TICKET),
        ("gachaEx", KX_LoginGiftType.GACHA_TICKET_EX),
        ("quest", KX_LoginGiftType.QUEST_TICKET),
    ];

    public KX_LoginGiftType type;

    /// <summary>The amount, or the id of a character or an item.</summary>
    public int number;

    public int count = 1;

    public void ParseJSONObject(JsonValue json)
    {
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("questTicket")) Set(KX_LoginGiftType.QUEST_TICKET, value);
            else ReadCommonKey(key, value);
        }
    }

    /// <summary>Takes a member that the files of point events and of raid events both know.</summary>
    internal void ReadCommonKey(JsonKey key, JsonValue value)
    {
        if (key.Is("count")) count = value.Int;
        foreach (var (name, kind) in kindKeys)
        {
            if (key.Is(name)) Set(kind, value);
        }
    }

    internal void Set(KX_LoginGiftType kind, JsonValue value) => (type, number) = (kind, value.Int);
}
