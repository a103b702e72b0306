namespace Lanternfall.Game.Screens.Boot.Entering;

public sealed partial class QZ_LoadingClass
{
    static QZ_NoticeTable Notices => QZ_NoticeTable.Instance;

    static QZ_LoginGiftTable LoginGifts => QZ_LoginGiftTable.Instance;

    static QZ_BannerTable Banners => QZ_BannerTable.Live;

    static bool IsRead<T>(CachedTable<T> table)
        where T : CachedTable<T> => table.loaded || table.notExist;

    static Routine AwaitCopy<T>(CachedTable<T> table, string inTimeLine)
        where T : CachedTable<T>
    {
        var deadline = Time.Seconds + QZ_Define.DEFAULT_READ_TIMEOUT;
        yield return Wait.Until(() => IsRead(table) || Time.Seconds >= deadline);
        if (IsRead(table)) KX_Log.Log(inTimeLine);
    }

    /// <summary>An accepted reply may hold no calendar, and the log-in table then never counts as read.</summary>
    bool AreCachedTablesRead() => IsRead(Notices) && IsRead(Banners) && (getLoginGiftTableSuccess || IsRead(LoginGifts));

    /// <summary>Only the calendar is waited for; the two files arrive beside the requests that follow.</summary>
    Routine RefreshCachedTables()
    {
        yield return Wait.For(AwaitCopy(Notices, "### Read Local notice complete"));
        RefreshFile(Notices, State.md5Notice, "Notice");

        yield return Wait.For(AwaitCopy(LoginGifts, "### >>> Read Local QZ_LoginGiftTable complete"));
        if (LoginGifts.loginGift.month != State.curMonth || LoginGifts.md5 != State.md5LoginGift)
        {
            KX_Log.Log("### >>> Get QZ_LoginGiftTable from server");
            LoginGifts.Reset();
            ClientGetLoginGiftTable();
            yield return Wait.Until(() => getLoginGiftTableSuccess);
        }

        RefreshFile(Banners, State.md5Banner, "Banner");
    }

    void RefreshFile<T>(CachedTable<T> table, string serverMd5, string logName)
        where T : CachedTable<T>
    {
        if (table.md5 == serverMd5)
        {
            KX_Log.Log($"### {logName} not updated");
            return;
        }

        table.Reset();
        Start(new KX_DataFileLoader().Load(table.FileNames.Single() + ".json", (fileName, isSuccess) =>
        {
            if (isSuccess) KX_Log.Log($"### {logName} updated:{fileName}");

            // After a failure this reads the earlier copy, which is better than none.
            table.LoadData();
        }));
    }
}
