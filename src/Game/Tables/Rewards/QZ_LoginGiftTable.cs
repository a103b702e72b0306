namespace Lanternfall.Game.Tables.Rewards;

/// <summary>This month's log-in calendar, kept together with the sum that the server gave it.</summary>
public sealed class QZ_LoginGiftTable() : CachedTable<QZ_LoginGiftTable>(FILENAME)
{
    public const string FILENAME = "QZ_LoginGiftTable";

    public QZ_LoginGift loginGift = new();

    public static QZ_LoginGiftTable Instance => FindOrCreate("LoginGiftTable");

    protected override bool SumsItsText => false;

    /// <summary>Reads one month into a record. Days that it does not name keep their gifts, but are not counted.</summary>
    public static void ParseLoginGiftJSONObject(JsonValue json, QZ_LoginGift record)
    {
        record.totalDay = 0;
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("month")) record.month = value.Int;
            else if (key.RequireInt() is var day and >= 1 and < QZ_LoginGift.MAX_INFO)
            {
                (record.gift[day] = new()).ParseJSONObject(value);
                record.totalDay++;
            }
        }
    }

    /// <summary>Reads the kept copy, of whose months only the first counts.</summary>
    public void ParseLoginGiftTable(JsonObject json)
    {
        foreach (var (key, value) in json)
        {
            if (key.Is("md5")) md5 = value.Text;
            else if (key.Is("loginGift") && value.Objects.FirstOrDefault() is { } month)
            {
                ParseLoginGiftJSONObject(month, loginGift);
            }
        }
    }

    /// <summary>Keeps the months of a reply for the next start.</summary>
    public void SaveData(JsonValue months) => WriteCopy(new JsonObject { { "md5", md5 }, { "loginGift", months } });

    protected override void Clear()
    {
        base.Clear();
        loginGift.month = loginGift.totalDay = 0;
        loginGift = new QZ_LoginGift();
    }

    protected override void ReadCopy(JsonObject json) => ParseLoginGiftTable(json);

    protected override void OnCopyRead() => KX_Log.Log(">>> login gift load, A size: " + loginGift.totalDay);
}
