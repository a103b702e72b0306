/*
 * Checks what replies leave on disk as well as in memory: the battle entry snapshot, the notice
 * table and the login calendar. Each test sends replies through Wire and then compares the stored
 * text with the live tables. xUnit creates a new instance for each test case and disposes it
 * afterwards, so every case gets its own Wire.
 */
namespace Lanternfall.Game.Tests.Net;

/// <summary>The replies that are kept in files of their own.</summary>
public sealed class ReplyFileTests : IDisposable
{
    const string Entry = "{'result':1,'id':9,'checkNumber1':123}";
    const string EntryFile = "/QZ_TempData1.dat";
    const string CalendarFile = "/Data/QZ_LoginGiftTable.json";

    readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_battle_entry_is_kept_whole(bool plain)
    {
        // Selects the stored form: indented JSON when true, otherwise text that must be decrypted
        // first.
        wire.State.featureFlag.snapshotDecoded = plain;

        wire.Exchange<QZ_ClientEnterQuest>(Entry);

        var stored = Files.ReadText(EntryFile);
        Assert.Equal(GameRun.Json(Entry).ToIndentedText(), plain ? stored : GameRun.Settings.BattleEntryFile.Decrypt(stored));
    }

    [Fact]
    public void A_paid_battle_goes_ahead_when_its_file_cannot_be_written()
    {
        // A folder with the file's name makes the write fail, while the reply itself is still
        // good.
        Files.CreateFolder(EntryFile);

        var request = wire.Exchange<QZ_ClientEnterQuest>(Entry);

        Assert.Equal((true, false, 123), (request.result, request.ParseError(), wire.State.checkNumber1));
        wire.Log.ExpectError(EntryFile);
    }

    [Fact]
    public void A_refused_entry_forgets_the_last_battle_and_writes_nothing()
    {
        // Writing is off for the accepted entry and on again for the refused one, so a file found
        // at the end could only come from the refusal.
        wire.State.featureFlag.battleSnapshotEnabled = false;
        wire.Exchange<QZ_ClientEnterQuest>(Entry);
        wire.State.featureFlag.battleSnapshotEnabled = true;

        wire.Exchange<QZ_ClientEnterQuest>("{'result':0,'id':8,'checkNumber1':5}");

        // The refused reply's 5 is not taken over: the 123 stays, but the prediction is unloaded.
        Assert.Equal((false, 123, false), (QZ_QuestPrediction.Instance.loaded, wire.State.checkNumber1, Files.Exists(EntryFile)));
    }

    /// <summary>A reply that puts "update" after its notices keeps them: they replace the cached ones and are saved.</summary>
    [Theory]
    [InlineData("'update':1,'notice':[{'id':2},{'id':3}]")]
    [InlineData("'notice':[{'id':2},{'id':3}],'update':1")]
    public void Notices_replace_the_cached_ones_wherever_the_update_mark_stands(string update)
    {
        var table = QZ_NoticeTable.Instance;
        wire.Exchange<KX_ClientGetNotice>("{'result':1,'notice':[{'id':1}]}");
        Assert.Single(table.noticeMap);
        // Without an update mark the notices live in memory only, so nothing is saved yet.
        Assert.Empty(Directory.GetFiles(Files.DataFolder + "/Data"));

        wire.Exchange<KX_ClientGetNotice>($"{{'result':1,{update}}}");

        var saved = JsonObject.Parse(Files.ReadText("/Data/QZ_NoticeTable.json"))!["notice"]!;
        Assert.Equal([2, 3], table.noticeMap.Select(notice => notice.ID));
        Assert.Equal([2, 3], saved.Objects.Select(notice => notice["id"]!.Int));
        Assert.True(table is { loaded: true, notExist: false });
    }

    [Fact]
    public void A_calendar_of_any_kind_loads_the_table_and_only_an_array_replaces_the_cache()
    {
        var table = QZ_LoginGiftTable.Instance;
        wire.Exchange<QZ_ClientGetLoginGiftTable>("{'result':1,'loginGift':[{'month':5,'1':{'m':4}}],'md5':'a'}");
        // The file holds 'md5' and 'loginGift' but not 'result'.
        var cached = GameRun.Json("{'md5':'a','loginGift':[{'month':5,'1':{'m':4}}]}").ToIndentedText();
        Assert.Equal((true, 5, cached), (table.loaded, table.loginGift.month, Files.ReadText(CalendarFile)));

        foreach (var calendar in (ReadOnlySpan<string>)["0", "{'month':6}", "'x'", "null"])
        {
            // Clears loaded, so a true afterwards comes from this reply, even with a result of 0
            // or a null calendar.
            table.Reset();
            wire.Exchange<QZ_ClientGetLoginGiftTable>($"{{'result':0,'md5':'b','loginGift':{calendar}}}");
            Assert.Equal(
                (true, true, 0, cached), (table.loaded, table.notExist, table.loginGift.month, Files.ReadText(CalendarFile)));
        }

        table.Reset();
        wire.Exchange<QZ_ClientGetLoginGiftTable>("{'result':1,'md5':'c'}");
        // With no 'loginGift' key at all the table stays unloaded, yet the md5 is still taken.
        Assert.Equal((false, "c", cached), (table.loaded, table.md5, Files.ReadText(CalendarFile)));
    }
}
