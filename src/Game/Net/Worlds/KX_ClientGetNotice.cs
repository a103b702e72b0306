namespace Lanternfall.Game.Net.Worlds;

/// <summary>Fetches notices, which are added to the cached ones or replace them.</summary>
public sealed class KX_ClientGetNotice() : KX_Client("/qz_get_notice.php")
{
    /// <summary>Not 0 when the reply's notices replace the cached ones.</summary>
    public int update { get; private set; }

    protected override ReplyKey[] Keys => [ReplyKey.EachObject("notice", AddNotice)];

    static QZ_NoticeTable Table => QZ_NoticeTable.Instance;

    public void Execute() => Post();

    // "update" is read before the notices are walked, wherever the reply puts it. Emptying the list where the key stands
    // would throw away the notices that came before it in the same reply, and save an empty board over the cached one.
    protected override void BeforeKeys(JsonObject reply)
    {
        update = reply.LastOf("update")?.Int ?? 0;
        if (update != 0) Table.noticeMap.Clear();
    }

    protected override void AfterKeys(JsonObject reply)
    {
        if (update != 0)
        {
            Table.loaded = true;
            Table.SaveData();
        }

        Table.notExist = !result;
    }

    static void AddNotice(JsonObject json) =>
        Table.noticeMap.Add(Records.Filled(new QZ_Notice(), notice => QZ_NoticeTable.ParseNoticeJSONObject(json, notice)));
}
