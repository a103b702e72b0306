namespace Lanternfall.Game.Net.Gifts;

/// <summary>Fetches this month's log-in calendar and caches it.</summary>
public sealed class QZ_ClientGetLoginGiftTable() : KX_Client("/qz_get_login_gift_table.php")
{
    JsonArray? calendars;

    protected override ReplyKey[] Keys =>
        [new("md5", value => Table.md5 = value.Text), new("loginGift", ReadCalendars)];

    static QZ_LoginGiftTable Table => QZ_LoginGiftTable.Instance;

    public void Execute() =>
        Post(body => body.AddField("year", State.curYear).AddField("month", State.curMonth).AddField("md5", Table.md5));

    // A calendar of any other kind than an array still counts as the one received, and leaves the cache as it was.
    protected override void AfterKeys(JsonObject reply)
    {
        Table.notExist = !result;
        if (calendars is not null) Table.SaveData(calendars);
    }

    void ReadCalendars(JsonValue value)
    {
        Table.loaded = true;
        if (value is not JsonArray months) return;
        calendars = months;
        foreach (var month in months.Objects) QZ_LoginGiftTable.ParseLoginGiftJSONObject(month, Table.loginGift);
    }
}
