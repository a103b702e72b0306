/*
 * Adds to the shared event table what is particular to raids: cut-in, name, banner, ticket, boss
 * and the kill-count rewards. The overrides each handle one kind of JSON and write to the public
 * fields, while raidEventID in KX_GlobalData names the current event. Clear puts those fields back
 * to their defaults, so a key that the next file omits does not keep the last event's value.
 */
namespace Lanternfall.Game.Tables.Events;

/// <summary>The current raid event: its art, its boss, and its rewards by the number of bosses defeated.</summary>
public sealed class KX_RaidEventTableClass() : EventTable<KX_RaidEventTableClass>(FILENAME)
{
    public const string FILENAME = "KX_RaidEvent";

    const int DefaultCutInID = 6;

    public int EventCutInID = DefaultCutInID;
    public string EventName = "";
    public QZ_BannerDefine EventBanner = new();
    public int exTicketID;
    public int bossCharID;

    public static KX_RaidEventTableClass Instance => FindOrCreate("RaidEventTableClass");

    protected override int CurrentEventID => KX_GlobalData.Instance.raidEventID;

    protected override void Clear()
    {
        base.Clear();
        EventCutInID = DefaultCutInID;
        EventName = "";
        // ReadBanner fills the banner key by key, so a new object is needed to drop links that the
        // next file does not give.
        EventBanner = new();
        exTicketID = bossCharID = 0;
    }

    protected override void ReadOwnSection(JsonKey key, JsonValue value)
    {
        if (key.Is("boss")) ParseBossInfo(value.RequireObject());
    }

    protected override void ReadOwnInfo(JsonKey key, JsonValue value)
    {
        if (key.Is("name")) EventName = value.Text;
        else if (key.Is("banner")) ReadBanner(value.RequireObject());
        else if (key.Is("cutInID")) EventCutInID = value.Int;
        else if (key.Is("exTicketID")) exTicketID = value.Int;
    }

    protected override KX_PointEventGift ParseEventGiftJSONObject(JsonObject json)
    {
        var gift = KX_PointEventGift.ReadCondition(json, "kill");
        foreach (var (key, value) in json)
        {
            // Both spellings of the count write the same field, and any key not named here is left
            // to ReadCommonKey.
            if (key.Is("energy")) gift.Gift.Set(KX_LoginGiftType.ENERGY_TICKET, value);
            else if (key.Is("exGacha")) gift.Gift.Set(KX_LoginGiftType.GACHA_TICKET_EX, value);
            else if (key.IsAny("gachaExCount", "exGachaCount")) gift.Gift.count = value.Int;
            else gift.Gift.ReadCommonKey(key, value);
        }

        return gift;
    }

    void ParseBossInfo(JsonObject json)
    {
        // With several charID members the last one wins; with none, bossCharID stays as it was.
        foreach (var id in json.Named("charID")) bossCharID = id.Int;
    }

    void ReadBanner(JsonObject json)
    {
        foreach (var (key, value) in json) EventBanner.ReadLink(key, value);
    }
}
