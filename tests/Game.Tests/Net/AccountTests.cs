/*
 * Checks what account, player, transfer and world-entry replies write to the global state and to
 * the files. A test sends a request through its Wire, answers it with JSON in single quotes, and
 * then reads State, Files and the log. The wire starts with account "A-77", checksum 4000000000,
 * player 31 and one character, so a refused reply shows by those values still standing. xUnit
 * makes a new instance of the class for each test case and disposes it afterwards, so the wire
 * field is not shared between cases.
 */
using Lanternfall.Game.Tests.Tables;

namespace Lanternfall.Game.Tests.Net;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// Entry 11 is a character and entry 12 a bare number, which the reader has to pass over: the
    /// new player ends up with UID 11 alone. It has no outer braces, so it can be set among other
    /// members, and it is a const because attribute arguments need one.
    /// </summary>
    const string Characters = "'character':{'11':{'UID':11,'ID':58},'12':5}";

    readonly Wire wire = new();

    /// <summary>
    /// Asks the wire on each use, because a restart puts a new KX_GlobalData in place and a kept
    /// reference would go on showing the old one.
    /// </summary>
    KX_GlobalData State => wire.State;

    public void Dispose() => wire.Dispose();

    [Fact]
    public void A_new_account_survives_a_kill()
    {
        // 3999999999 is above 2147483647, so a checksum read as a signed 32-bit number would not
        // come back equal.
        wire.Exchange<QZ_ClientAccountNew>("{'result':1,'UID':'B','checksum':3999999999,'creationTime':5}");
        Assert.True(State.accountData.loaded);

        // Nothing is saved by the test itself, so what the next run finds must have been written
        // while the reply was handled.
        wire.Run.Restart(quit: false);

        Assert.True(State.accountData is { UID: "B", checksum: 3999999999, creationTime: 5 });
    }

    [Fact]
    public void A_new_player_is_saved_with_the_starting_characters_and_party()
    {
        wire.Exchange<QZ_ClientPlayerNew>($"{{'result':1,'UID':4,'player':{{'name':'Wren'}},{Characters}}}");

        Assert.Equal((4, "Wren", 11), (State.playerData.UID, State.playerData.playerName, Assert.Single(State.charData).UID));
        // The reply names no party, so these five slots are the client's own starting values.
        Assert.Equal([1, 2, 3, 0, 0], State.partyData[0].BuildJSONObject()["charUID"]!.Ints);
        Assert.True(State is { loaded: true, baseLoaded: true, isDirty: true });
        Assert.All(["/KX_BaseData.dat", "/KX_SaveData.dat", "/KX_SaveDataBackup.dat"], path => Assert.True(Files.Exists(path)));
    }

    /// <summary>
    /// Each reply claims success but lacks a usable identity: an empty account UID, a player UID of
    /// 0, or a processed transfer with newAccountUID absent or empty. In the third row the outer
    /// UID is 4 and the inner one 0, so a good outer value is not enough.
    /// </summary>
    [Theory]
    [InlineData(nameof(QZ_ClientAccountNew), "'UID':'','checksum':1")]
    [InlineData(nameof(QZ_ClientPlayerNew), "'UID':0," + Characters)]
    [InlineData(nameof(QZ_ClientPlayerNew), "'UID':4,'player':{'UID':0}")]
    [InlineData(nameof(QZ_ClientUseBindingCode), "'backendInheritance':{'processed':1,'checksum':1}")]
    [InlineData(nameof(QZ_ClientUseRescueCode), "'backendInheritance':{'processed':1,'newAccountUID':'','checksum':1}")]
    public void A_success_without_an_identity_is_a_failure_that_changes_nothing(string name, string members)
    {
        // Set to something other than 0, so that a reset by the refused reply would show below.
        State.giftCount = 2;
        // The failure takes its text from this table entry, which replaces the server's
        // "Welcome!".
        wire.Run.Load<KX_StringTable>("""{"system":{"1309001":"Incomplete."}}""");

        var request = wire.Answer(RequestCases.All[name].Send(), $"{{'result':1,'promptMsg':'Welcome!',{members}}}");

        Assert.Equal((false, "Incomplete."), (request.result, request.promptMsg));
        Assert.True(State is
        {
            accountData: { UID: "A-77", checksum: 4000000000 }, playerData.UID: 31, giftCount: 2,
            loaded: false
        });
        Assert.Equal(Wire.OwnedUID, Assert.Single(State.charData).UID);
        Assert.Empty(Directory.GetFiles(Files.DataFolder));
        wire.Log.ExpectError("ERROR: CHECK:");
    }

    [Theory]
    [InlineData(nameof(QZ_ClientAccountNew), "{'result':1,'UID':'B','checksum':3999999999,'creationTime':5}")]
    [InlineData(nameof(QZ_ClientUseRescueCode),
        "{'result':1,'backendInheritance':{'processed':1,'newAccountUID':'B','checksum':3999999999,'creationTime':5}}")]
    public void An_account_that_the_disk_refuses_is_not_taken_and_its_reply_is_asked_for_again(string name, string reply)
    {
        // The wire's constructor runs the callback that assigns disk, so the variable can be used
        // only after the next statement.
        FullDisk disk = null!;
        using var full = new Wire(options => options with { Files = disk = new FullDisk(options.Files.Folder, _ => true) });

        var refused = full.Answer(RequestCases.All[name].Send(), reply);

        Assert.True(refused.ParseError());
        Assert.True(refused.IsDiskFull);
        Assert.True(full.State.accountData is { UID: "A-77", checksum: 4000000000, creationTime: 0, loaded: false });
        // The reply was read: what failed is the file, which is said as that, and no error of the reply's is logged.
        var file = full.State.GetAccountDataPath();
        full.Log.ExpectError($"ERROR: Save file Fail:{file} : the disk is full");
        full.Log.ExpectError($"ERROR: The account file \"{file}\" cannot be written: the disk is full.");

        // The same request and reply now succeed, and the restart proves that the account came
        // from the file and not from memory.
        disk.IsFull = false;
        Assert.False(full.Answer(RequestCases.All[name].Send(), reply).ParseError());
        full.Run.Restart(quit: false);
        Assert.True(full.State.accountData is { UID: "B", checksum: 3999999999, creationTime: 5, loaded: true });
    }

    [Fact]
    public void A_processed_transfer_makes_the_other_account_this_one()
    {
        // No checksum is sent: a processed transfer needs the new account's UID, not its checksum.
        var request = wire.Exchange<QZ_ClientUseRescueCode>(
            "{'result':1,'backendInheritance':{'processed':1,'newAccountUID':'B'}}");

        Assert.True(request is { result: true, isBackendInheritanceProcessed: true, isBackToTitle: false });
        Assert.Equal(("B", true), (State.accountData.UID, Files.Exists(State.GetAccountDataPath())));
    }

    [Fact]
    public void A_transfer_code_reads_the_player_only_after_the_verdict()
    {
        // Members are read in their order, so at 'player' the result is not yet known and the name
        // is left alone.
        wire.Exchange<KX_ClientUseInheritanceCode>("{'player':{'name':'Ash'},'result':1}");

        Assert.NotEqual("Ash", State.playerData.playerName);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Only_a_successful_world_entry_takes_the_player_and_empties_the_inbox(int result)
    {
        State.giftCount = 2;

        // Here too 'player' stands before 'result', yet a successful entry must take it, unlike
        // the transfer code above.
        wire.Exchange<QZ_ClientWorldEnter>($"{{'player':{{'name':'Ash'}},'maxPvpCount':9,'result':{result}}}");

        var entered = result == 1;
        Assert.Equal((entered, entered, entered), (State.playerData.playerName == "Ash", State.giftCount == 0, State.loaded));
        // The PvP limit is taken with either result, the stamina limit only on success.
        Assert.Equal((9, entered), (State.maxPvpCount, State.playerData.recoverStaminaLimit == 2));
    }

    [Fact]
    public void The_character_list_is_replaced_without_its_invalid_entries()
    {
        // Character 5 has ID 0 and is dropped with a log line. The wire's own character goes too,
        // because the list is replaced and not merged.
        wire.Exchange<QZ_ClientGetAllChar>(
            "{'result':1,'character':{'5':{'UID':5,'ID':0},'6':{'UID':6,'ID':41}},'charDataTS':4}");

        Assert.Equal((6, 4), (Assert.Single(State.charData).UID, State.charDataTS));
        wire.Log.ExpectError("ParseCharDictJSONObject: add UID:5, charID:0");
    }
}
