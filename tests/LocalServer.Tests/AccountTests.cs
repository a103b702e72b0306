/*
 * Checks how the local server makes accounts and players, judges names, and hands accounts over by
 * code. Tests on a ServerRun drive the client's request classes and look at the client's State and
 * Player, while tests on a RawClient choose the deviceID, checksum and seqNo themselves, so that
 * several devices can meet at one server. The recurring path is to obtain a checksum, repeat or
 * vary the request that gave it, and then try the checksum in a further request, where a result of
 * 1 means accepted and 0 refused. Server.Visit looks past the replies at the stored records. Each
 * test builds and disposes its own run or client, so none depends on another's order.
 */
namespace Lanternfall.LocalServer.Tests;

using Nodes = System.Text.Json.Nodes;

public class AccountTests
{
    /// <summary>
    /// The name rules distinguish two failures: this answer is for a name that shows something but
    /// also holds a forbidden character, the next for one that leaves nothing to see.
    /// </summary>
    const string BadName = "That will not do as a name.";

    /// <summary>Also for a name of which nothing shows.</summary>
    const string NoName = "Please enter a name.";

    /// <summary>
    /// The names are chosen to break hand-made JSON. Unescaped, the first would close its string
    /// and add a member "level":99; the second holds backslashes before letters and ends in one,
    /// which could swallow the closing quote; the third needs more than ASCII, and a surrogate pair
    /// for the lantern.
    /// </summary>
    [Theory]
    [InlineData("""x","level":99,"y":"\q""")]
    [InlineData("no\\nbreak\\t \\")]
    [InlineData("灯籠 é 🏮")]
    public void A_name_arrives_intact(string name)
    {
        using var run = ServerRun.Playing();
        run.Send<KX_ClientRenamePlayer>(request => request.Execute(name));
        Assert.Equal(name, run.Player.playerName);
        // Entering the world again loads the player from the server's reply, so the name is
        // compared after the journey both ways. The level must still be 1, or the first name has
        // smuggled in its 99.
        run.EnterWorld();
        Assert.Equal((name, 1), (run.Player.playerName, run.Player.playerLevel));
    }

    [Fact]
    public void Account_creation_sent_again_under_its_number_gets_the_account_already_made()
    {
        using var run = new ServerRun();
        var accounts = CountAccounts(run);
        var account = run.State.accountData;
        run.Send<QZ_ClientAccountNew>(request => request.Execute());
        var (uid, lostChecksum) = (account.UID, account.checksum);
        // Forgetting the UID and checksum puts the client where it would be had the reply been
        // lost: the server has made the account, but the device does not know of it.
        account.Reset();

        run.Resend<QZ_ClientAccountNew>(request => request.Execute());
        Assert.Equal((uid, accounts + 1), (account.UID, CountAccounts(run)));
        // The repeat gives the same UID with a fresh checksum, which replaces the lost one. The
        // world list is therefore granted with the new checksum and refused once the lost one is
        // put back.
        Assert.NotEqual(lostChecksum, account.checksum);
        run.Send<QZ_ClientWorldListGet>(request => request.Execute());
        account.checksum = lostChecksum;
        // Resend keeps the current number, so a new one is drawn first; otherwise this would go
        // out as a repeat of the world list request that was just accepted.
        KX_Client.NewSeqNo();
        var refused = run.Resend<QZ_ClientWorldListGet>(request => request.Execute());
        Assert.Equal((false, true), (refused.result, refused.accountUnknown));
        Assert.Contains("does not know", refused.promptMsg);
    }

    [Fact]
    public async Task A_devices_account_creation_is_known_again_after_many_other_devices_have_made_theirs()
    {
        using var client = new RawClient();
        var lost = await Open("phone");
        // The tablets use the phone's sequence number, 5, so only the device id tells the openings
        // apart.
        var others = await Task.WhenAll(Enumerable.Range(1, 100).Select(device => Open($"tablet-{device}")));

        Assert.Equal(lost, await Open("phone"));
        // With a hundred different accounts for the tablets this comes to 102: the client's own
        // account, the phone's, and theirs. The phone's second opening must not add another.
        Assert.Equal(1 + 1 + others.Distinct().Count(), client.Server.Visit(realm => realm.Records.All<Accounts.Account>().Count));

        async Task<string> Open(string deviceID) =>
            (string)(await client.Send("account_new", new { deviceID, accountUID = "", checksum = "0", seqNo = 5 }))["UID"]!;
    }

    /// <summary>Two devices play one account: the replies kept for one device's retries are its own, whatever the other sends.</summary>
    [Fact]
    public async Task A_devices_lost_reply_is_kept_however_much_another_device_of_the_account_sends()
    {
        using var client = new RawClient();
        var code = (string?)(await client.Send("new_binding_code"))["code"];
        var taken = await client.Send("use_binding_code", new { deviceID = "phone", accountUID = "", checksum = "0", code, process = 1 });
        // The checksum comes as a number in the reply but goes out as decimal text in a request,
        // hence the cast to uint and the interpolation, here and in the tests below.
        var phone = new { deviceID = "phone", checksum = $"{(uint)taken["backendInheritance"]!["checksum"]!}" };

        var lost = await Create(seqNo: 1000);
        // These twenty requests come from the phone, while Create sends no deviceID of its own and
        // so goes out as the client's default device. If both shared one store of replies, the
        // twenty could push out the reply to number 1000, and the last Create would get a
        // different code.
        foreach (var seqNo in Enumerable.Range(1, 20))
        {
            await client.Send("create_inheritance_code", new { phone.deviceID, phone.checksum, seqNo, password = 1234 });
        }

        Assert.Equal(lost, await Create(seqNo: 1000));

        async Task<int> Create(long seqNo) => (int)(await client.Send("create_inheritance_code", new { seqNo, password = 1234 }))["code"]!;
    }

    /// <summary>The window runs from the opening itself: a retry within it does not make it longer.</summary>
    [Theory]
    [InlineData(599, true)]
    [InlineData(600, true)]
    [InlineData(601, false)]
    public async Task Account_creation_sent_again_is_a_retry_until_ten_minutes_after_it_was_first_sent(int seconds, bool retry)
    {
        using var client = new RawClient();
        var opened = await Open(client, "phone", seqNo: 5);
        // The retry halfway shows which moment the window counts from. In the 601 case the clock
        // moves 300 and then 301 seconds: counted from the retry that would be well inside ten
        // minutes, counted from the opening it is one second too late. Exactly 600 still counts as
        // a retry.
        client.Clock.Advance(TimeSpan.FromSeconds(300));
        Assert.Equal(opened, await Open(client, "phone", seqNo: 5));

        client.Clock.Advance(TimeSpan.FromSeconds(seconds - 300));
        Assert.Equal(retry, opened == await Open(client, "phone", seqNo: 5));
    }

    /// <summary>A device keeps one opening, its latest, and a copy of the one before is no retry of it.</summary>
    [Fact]
    public async Task A_devices_new_account_creation_takes_the_place_of_its_older_one()
    {
        using var client = new RawClient();
        await Open(client, "phone", seqNo: 5);
        await Open(client, "tablet", seqNo: 5);
        var newer = await Open(client, "phone", seqNo: 6);

        var openings = client.Server.Visit(realm => realm.Records.All<Accounts.AccountOpening>());
        // Only the phone's openings are compared, since the tablet has one of its own under the
        // same number 5. The phone's first opening must be gone, and its copy then gets no account
        // at all, rather than a new one.
        Assert.Equal([newer], openings.Where(opening => opening.Given.Device == "phone").Select(opening => $"{opening.AccountId}"));
        Assert.Null(await Open(client, "phone", seqNo: 5));
    }

    /// <summary>A request that is refused has used the checksum too: its sender had the reply that gave it.</summary>
    [Theory]
    [InlineData("Wren", 1)]
    [InlineData("Tess", 0)]
    public async Task A_copy_of_an_account_creation_whose_account_is_in_use_gets_nothing_and_takes_nothing(string name, int made)
    {
        using var client = new RawClient();
        // Enciphered once and posted twice, so that the second post is an exact copy of the first,
        // sequence number included.
        var signUp = RawClient.Encipher("""{"deviceID":"phone","accountUID":"","checksum":"0","worldID":1,"UID":0,"seqNo":77}""");
        var opened = await client.Post("account_new", signUp);
        var (deviceID, accountUID, checksum) = ("phone", (string)opened["UID"]!, $"{(uint)opened["checksum"]!}");
        // The expected result is 1 for Wren, whose player is made, and 0 for Tess, whose player is
        // refused. Both requests carried the new checksum, and either is enough to end the right
        // to a retry.
        Assert.Equal(made, (int)(await client.Send("player_new", new { deviceID, accountUID, checksum, UID = 0, name }))["result"]!);

        var copy = await client.Post("account_new", signUp);
        // The copy's reply has no other members, so it reveals neither UID nor checksum. The two
        // checks after it show that the checksum in use still works and that no second one was
        // stored beside it.
        Assert.Equal(["result", "promptMsg"], copy.AsObject().Select(member => member.Key));
        Assert.Equal(1, (int)(await client.Send("world_list_get", new { deviceID, accountUID, checksum }))["result"]!);
        Assert.Equal(1, Checksums(client, accountUID));
    }

    [Theory]
    [InlineData("a new action")]
    [InlineData("another device")]
    [InlineData("eleven minutes later")]
    public void Account_creation_that_is_no_retry_makes_another_account(string change)
    {
        using var run = new ServerRun();
        var accounts = CountAccounts(run);
        run.Send<QZ_ClientAccountNew>(request => request.Execute());
        var first = run.State.accountData.UID;
        run.State.accountData.Reset();

        // Each case changes one of the things by which a retry is known: its number, its device,
        // or its age, eleven minutes being past the ten-minute window. The other two stay as they
        // were, so each must be enough by itself to make a second account.
        if (change == "a new action") KX_Client.NewSeqNo();
        else if (change == "another device") run.State.deviceID = "second-device";
        else run.Calendar.Advance(TimeSpan.FromMinutes(11));
        run.Resend<QZ_ClientAccountNew>(request => request.Execute());
        Assert.NotEqual(first, run.State.accountData.UID);
        Assert.Equal(accounts + 2, CountAccounts(run));
    }

    /// <summary>
    /// The same character can lead to either answer: U+200B after "Viewer" is a bad name, but alone
    /// it is no name. Control characters, line separators and marks that turn the text's direction
    /// are refused even among visible letters.
    /// </summary>
    [Theory]
    [InlineData("Nul\0l", BadName)]
    [InlineData("Two\nlines", BadName)]
    [InlineData("Two\r\nlines", BadName)]
    [InlineData("Tab\tbed", BadName)]
    [InlineData("Rub\u007Fout", BadName)]
    [InlineData("Next\u0085line", BadName)]
    [InlineData("\u001B[31mRed", BadName)]
    [InlineData("Viewer\u200B", BadName)]
    [InlineData("Vi\u2060ewer", BadName)]
    [InlineData("\uFEFFViewer", BadName)]
    [InlineData("\u202EViewer", BadName)]
    [InlineData("\u202DViewer\u202C", BadName)]
    [InlineData("Soft\u00ADhyphen", BadName)]
    [InlineData("Two\u2028lines", BadName)]
    [InlineData("Two\u2029paragraphs", BadName)]
    [InlineData("\u200B", NoName)]
    [InlineData("\u202E", NoName)]
    [InlineData("\u3164", NoName)]
    [InlineData("\u2800\u2800", NoName)]
    [InlineData(" \u3164\u3000\uFFA0\u200D ", NoName)]
    [InlineData("\u034F", NoName)]
    [InlineData("\uFE0F\u17B4", NoName)]
    [InlineData("\U000E0041\U000E0042", NoName)]
    [InlineData(" \u180B\U000E0100 ", NoName)]
    public void A_name_that_cannot_be_seen_or_turns_the_text_is_refused_as_a_guild_s_name_is(string name, string answer)
    {
        using var run = ServerRun.Playing(player => player.SetLevel(10));
        Assert.Equal(answer, run.Refused<KX_ClientRenamePlayer>(request => request.Execute(name)));
        Assert.Equal("Tess", run.OnServer(player => player.Name));
        var guildAnswer = answer == NoName ? "Give your guild a name first." : "That will not do as a guild's name.";
        Assert.Equal(guildAnswer, run.Refused<QZ_ClientGuildCreate>(request => request.Execute(name)));

        // A player can be made only in a world where the account has none, so the name is tried
        // again in another one. The world's number and the server's address must both be changed
        // before the request goes out.
        var far = run.Send<QZ_ClientWorldListGet>(request => request.Execute()).worldList.First(world => !world.havePlayer);
        run.Player.worldID = far.ID;
        run.State.UpdateServerPath(far.serverAddress);
        Assert.Equal(answer, run.Refused<QZ_ClientPlayerNew>(request => request.Execute(name)));
        // Spaces at the ends are no offence: they are trimmed, and the player is called "Ada".
        Assert.True(run.Send<QZ_ClientPlayerNew>(request => request.Execute(" Ada ")).result);
        run.EnterWorld(far.ID);
        Assert.Equal("Ada", run.Player.playerName);
    }

    [Fact]
    public void An_account_has_one_player_in_each_world()
    {
        using var run = ServerRun.Playing();
        var first = run.Player.UID;
        Assert.Contains("already have", run.Refused<QZ_ClientPlayerNew>(request => request.Execute("Again")));
        var worlds = run.Send<QZ_ClientWorldListGet>(request => request.Execute()).worldList;
        Assert.Equal([1], worlds.Where(world => world.havePlayer).Select(world => world.ID));

        var far = worlds.First(world => world.serverAddress != "");
        run.State.UpdateServerPath(far.serverAddress);
        run.Player.worldID = far.ID;
        // Choosing another world does not make a player there: entering is refused until
        // player_new has succeeded. After that each world keeps its own player, and returning to
        // world 1 finds the first UID again.
        Assert.Contains("no player", run.Refused<QZ_ClientWorldEnter>(request => request.Execute()));
        Assert.Contains("enter a name", run.Refused<QZ_ClientPlayerNew>(request => request.Execute(" ")));

        // A second attempt goes out under the same sequence number.
        Assert.True(run.Resend<QZ_ClientPlayerNew>(request => request.Execute("Tess")).result);
        run.EnterWorld(far.ID);
        Assert.NotEqual(first, run.Player.UID);
        run.EnterWorld(1);
        Assert.Equal(first, run.Player.UID);
    }

    [Fact]
    public void The_profile_and_parties_are_kept_and_may_name_only_what_is_owned()
    {
        // The stars are cleared so that flag 1001, set below, is the only entry expected in the
        // quest data after entering.
        using var run = ServerRun.Playing(player => player.State<QuestLog>().Stars.Clear());
        run.Server.CreatePlayer("Ada");
        Assert.Contains("already has", run.Refused<KX_ClientRenamePlayer>(request => request.Execute("ADA")));
        // Names are compared without regard to case or to characters that do not show, so this one
        // counts as "Ada" too.
        Assert.Contains("already has", run.Refused<KX_ClientRenamePlayer>(request => request.Execute("\u3164Ada\u2800")));
        run.Refused<QZ_ClientPlayerSetIcon>(request => request.Execute(20096));
        run.Refused<QZ_ClientPlayerSetHomeChar>(request => request.Execute(158, 1));
        run.Refused<QZ_ClientSetTutorialFlag>(request => request.Execute(10305));

        run.Send<QZ_ClientPlayerSetIcon>(request => request.Execute(20074));
        run.Send<QZ_ClientPlayerSetHomeChar>(request => request.Execute(41, 3));
        run.Send<QZ_ClientSetTutorialFlag>(request => request.Execute(1001));
        // The party is changed in the client's state, from which the request takes it. Entering
        // the world afterwards replaces what the client holds with what the server kept, so the
        // checks below do not merely read back this assignment.
        run.State.partyData[2].charUID[4] = 2;
        run.Send<QZ_ClientSetParty>(request => request.Execute());
        run.EnterWorld();

        Assert.Equal((20074, 41), (run.Player.playerIcon, run.Player.playerHomeChar));
        Assert.Equal([new(1001, 100)], run.State.questClearData.ToList());
        Assert.Equal([0, 0, 0, 0, 2], run.State.partyData[2].charUID);
    }

    [Fact]
    public void A_binding_code_hands_the_account_over_until_it_expires()
    {
        using var run = ServerRun.Playing();
        var (account, player) = (run.State.accountData.UID, run.Player.UID);
        run.Send<QZ_ClientNewBindingCode>(request => request.Execute(0));
        var code = run.State.bindingCode;
        run.Send<KX_ClientCreateInheritanceCode>(request => request.Execute(12345678));
        run.State.accountData.Reset();
        run.Player.Reset();

        run.Refused<QZ_ClientUseBindingCode>(request => request.Execute("WRONG", 0));
        // With 0 the code only tells whose account it would hand over, and the client's own UID
        // stays empty. With 1 the account is taken over, and a repeat of that under the same
        // number succeeds as well.
        Assert.Equal(account, run.Send<QZ_ClientUseBindingCode>(request => request.Execute(code, 0)).inheritanceUID);
        Assert.Equal("", run.State.accountData.UID);
        run.Send<QZ_ClientUseBindingCode>(request => request.Execute(code, 1));
        Assert.True(run.Resend<QZ_ClientUseBindingCode>(request => request.Execute(code, 1)).result);
        run.EnterWorld();
        Assert.Equal(player, run.Player.UID);

        run.Send<QZ_ClientNewBindingCode>(request => request.Execute(0));
        // Eight days are enough to spend a code, and even the inquiry with 0 is then refused.
        run.Calendar.Advance(TimeSpan.FromDays(8));
        Assert.Contains("expired", run.Refused<QZ_ClientUseBindingCode>(request => request.Execute(run.State.bindingCode, 0)));
    }

    [Fact]
    public async Task A_binding_code_serves_one_device_and_a_repeat_replaces_its_checksum_until_that_is_used()
    {
        using var client = new RawClient();
        var code = (string?)(await client.Send("new_binding_code"))["code"];
        List<Nodes.JsonNode> taken = [await Use("second"), await Use("second"), await Use("second")];
        Assert.Equal((1, 0), ((int)taken[0]["result"]!, (int)(await Use("third"))["result"]!));
        // Three uses by the second device leave one checksum for it, beside the owner's.
        Assert.Equal(2, Checksums(client, client.Me.AccountUid));

        var given = taken.Select(reply => $"{(uint)reply["backendInheritance"]!["checksum"]!}").ToList();
        var entered = await Task.WhenAll(given.Select(Enter));
        // Each repeat replaced the checksum before it, so only the third enters. That entry uses
        // it, after which the code gives the second device nothing more, while the checksum it
        // holds goes on working.
        Assert.Equal([0, 0, 1], entered);
        Assert.Equal(0, (int)(await Use("second"))["result"]!);
        Assert.Equal((1, 2), (await Enter(given[^1]), Checksums(client, client.Me.AccountUid)));

        Task<Nodes.JsonNode> Use(string deviceID) => client.Send("use_binding_code", new { code, process = 1, deviceID });
        async Task<int> Enter(string checksum) => (int)(await client.Send("world_enter", new { checksum, deviceID = "second" }))["result"]!;
    }

    [Fact]
    public void Support_codes_hand_over_an_account_or_change_settings()
    {
        using var run = new ServerRun();
        Assert.True(run.Send<QZ_ClientUseRescueCode>(request => request.Execute("debug", 0)).isBackToTitle);
        Assert.NotEmpty(run.State.debugNotice);
        run.Send<QZ_ClientUseRescueCode>(request => request.Execute("reset", 0));
        Assert.Empty(run.State.debugNotice);

        // Nobody may take the sample's name; a player who has it from an older server does not keep it from anyone.
        Assert.Contains("already has that name", Assert.Throws<LocalServer.Protocol.Refusal>(() => run.Server.CreatePlayer("old hand")).Message);
        // The name is set directly on the player, which gets round the refusal that CreatePlayer
        // gives just above.
        var tess = run.Server.CreatePlayer("Tess", player => player.Name = "old hand");
        run.State.UpdateServerPath(run.Server.Address);
        var offered = run.Send<QZ_ClientUseRescueCode>(request => request.Execute("veteran", 0)).inheritanceUID;
        run.Send<QZ_ClientUseRescueCode>(request => request.Execute("veteran", 1));
        run.EnterWorld();
        Assert.Equal(offered, run.State.accountData.UID);
        Assert.True(run.Player.playerLevel > 1 && run.State.CheckQuestClear(10101));

        // Its own player may take its name back, and nobody else may take it meanwhile.
        run.Server.Arrange(tess.PlayerUid, player => player.Name = "Tess");
        // Now that Tess has her name back and the sample is called Wick, no player bears the name.
        // The refusal that follows must therefore come from its being reserved, not from its being
        // taken.
        run.Send<KX_ClientRenamePlayer>(request => request.Execute("Wick"));
        Assert.Throws<LocalServer.Protocol.Refusal>(() => run.Server.CreatePlayer("Old Hand"));
        run.Send<KX_ClientRenamePlayer>(request => request.Execute("Old Hand"));
    }

    /// <summary>
    /// Everyone with the code shares the account, so what it keeps must not grow with the uses of one sender; and as with any
    /// code, a copy of a use whose checksum has been used gets none.
    /// </summary>
    [Fact]
    public async Task The_sample_account_keeps_one_checksum_for_each_of_its_last_sixteen_devices()
    {
        using var client = new RawClient();
        var uid = (string)(await client.Send("use_rescue_code", new { code = "VETERAN", process = 0 }))["backendInheritance"]!["inheritanceUID"]!;

        // As an older server left it, with a checksum for every use.
        client.Server.Visit(realm => Enumerable.Range(0, 40).Select(_ => Accounts.Account.Find(realm, uid)!.IssueChecksum()).ToList());
        var lost = await Take("phone", seqNo: 5);
        var phone = await Take("phone", seqNo: 5);
        // A tuple is evaluated from left to right, so the checksums are counted after both
        // attempts to enter. One is left: the repeat replaced the lost one, and the forty old ones
        // are gone.
        Assert.Equal((0, 1, 1), (await Enter("phone", lost), await Enter("phone", phone), Checksums(client, uid)));
        var again = await Take("phone", seqNo: 6);
        Assert.Equal((0, 1, 1), (await Enter("phone", phone), await Enter("phone", again), Checksums(client, uid)));
        // Number 6 has been answered and its checksum used, so its copy gets none and leaves the
        // phone signed in.
        Assert.Equal((null, 1), (await Take("phone", seqNo: 6), await Enter("phone", again)));

        // With the phone these make seventeen devices, one more than are kept, and the phone,
        // which took its checksum first, is the one to go.
        var tablets = await Task.WhenAll(Enumerable.Range(1, 16).Select(tablet => Take($"tablet-{tablet}", seqNo: 7)));
        Assert.Equal((0, 1, 16), (await Enter("phone", again), await Enter("tablet-16", tablets[^1]), Checksums(client, uid)));

        async Task<string?> Take(string deviceID, int seqNo)
        {
            var reply = await client.Send("use_rescue_code", new { code = "veteran", process = 1, deviceID, seqNo });
            return reply["backendInheritance"]?["checksum"] is { } checksum ? $"{(uint)checksum}" : null;
        }

        async Task<int> Enter(string deviceID, string? checksum) =>
            (int)(await client.Send("world_list_get", new { deviceID, accountUID = uid, checksum }))["result"]!;
    }

    /// <summary>
    /// Only a repeat of a device's latest request can be a lost reply, and only while that reply is unused; a copy of any of the
    /// sixteen before it gets nothing, even after a lost reply's repeat, and above all does not sign out the device that holds the
    /// newer checksum.
    /// </summary>
    [Theory]
    [InlineData("account_new", "unused")]
    [InlineData("account_new", "used")]
    [InlineData("account_new", "sent again")]
    [InlineData("use_binding_code", "unused")]
    [InlineData("use_binding_code", "used")]
    [InlineData("use_binding_code", "sent again")]
    [InlineData("use_rescue_code", "unused")]
    [InlineData("use_rescue_code", "used")]
    [InlineData("use_rescue_code", "sent again")]
    public async Task A_copy_of_a_devices_earlier_request_gets_no_checksum_and_signs_nobody_out(string endpoint, string newest)
    {
        const long First = 500_000;
        const int Earlier = 16;
        using var client = new RawClient();
        var code = endpoint == "use_binding_code" ? (string?)(await client.Send("new_binding_code"))["code"] : "veteran";
        // Numbers 500000 to 500015 are the sixteen earlier requests, and 500016 is the latest.
        // When that is sent again, the test goes on with the replacement checksum, since the first
        // is no longer good.
        for (var seqNo = First; seqNo < First + Earlier; seqNo++) await Take(seqNo);
        var (account, checksum) = await Take(First + Earlier);
        if (newest == "sent again") (account, checksum) = await Take(First + Earlier);
        if (newest != "unused") Assert.Equal(1, await Plays(account!, checksum!));

        Assert.Equal((null, null), await Take(First));
        Assert.Equal(1, await Plays(account!, checksum!));

        async Task<(string? Account, string? Checksum)> Take(long seqNo)
        {
            var fields = new { deviceID = "phone", accountUID = "", checksum = "0", seqNo, code, process = 1 };
            var reply = await client.Send(endpoint, fields);
            // The two code endpoints wrap what they give in backendInheritance, while account_new
            // has it at the top of its reply. A refusal has neither a UID nor a checksum, and so
            // yields two nulls.
            var given = reply["backendInheritance"] ?? reply;
            return ((string?)(given["newAccountUID"] ?? given["UID"]), given["checksum"] is { } sum ? $"{(uint)sum}" : null);
        }

        async Task<int> Plays(string accountUID, string checksum) =>
            (int)(await client.Send("world_list_get", new { deviceID = "phone", accountUID, checksum }))["result"]!;
    }

    /// <summary>An older server kept no numbers with a binding code that it handed over, so a copy of its use is told by none.</summary>
    [Fact]
    public async Task A_binding_code_that_an_older_server_handed_over_is_spent()
    {
        using var client = new RawClient();
        var code = (string?)(await client.Send("new_binding_code"))["code"];
        Assert.NotNull(await Take(10));
        client.Server.Visit(realm => realm.Records.All<Accounts.BindingCode>().Single().Given = null);

        // With the record of the numbers gone, even the exact repeat of request 10 cannot be
        // recognised and gets nothing, just like the new request 11.
        Assert.Equal((null, null), (await Take(10), await Take(11)));

        // The owner's and the one handed over.
        Assert.Equal(2, Checksums(client, client.Me.AccountUid));

        async Task<string?> Take(long seqNo)
        {
            var fields = new { deviceID = "phone", accountUID = "", checksum = "0", seqNo, code, process = 1 };
            return (await client.Send("use_binding_code", fields))["backendInheritance"]?["checksum"] is { } sum ? $"{(uint)sum}" : null;
        }
    }

    /// <summary>Two devices without an id would pass for one, so that each would take the other's checksum as its own.</summary>
    [Theory]
    [InlineData("account_new")]
    [InlineData("use_binding_code")]
    [InlineData("use_rescue_code")]
    [InlineData("player_new")]
    public async Task A_request_from_a_device_without_an_id_is_refused(string endpoint)
    {
        using var client = new RawClient();
        var code = endpoint == "use_binding_code" ? (string?)(await client.Send("new_binding_code"))["code"] : "veteran";
        // One set of fields serves all four endpoints, with a usable code and name, so that the
        // missing id is what the refusal is about; the message confirms it.
        var reply = await client.Send(endpoint, new { deviceID = "", code, process = 1, UID = 0, worldID = 2, name = "Ada" });
        Assert.Equal((0, "This device has no id."), ((int)reply["result"]!, (string?)reply["promptMsg"]));
        var accounts = client.Server.Visit(realm => realm.Records.All<Accounts.Account>());
        // The single checksum is the one the client began with, so the refused request has neither
        // issued another nor made an account that holds one.
        Assert.Equal(1, accounts.Sum(account => account.ChecksumHashes.Count));
    }

    static int Checksums(RawClient client, string accountUid) =>
        client.Server.Visit(realm => Accounts.Account.Find(realm, accountUid)!.ChecksumHashes.Count);

    /// <summary>The account that a device's creation gets, or none for a copy.</summary>
    static async Task<string?> Open(RawClient client, string deviceID, long seqNo) =>
        (string?)(await client.Send("account_new", new { deviceID, accountUID = "", checksum = "0", seqNo }))["UID"];

    /// <summary>
    /// Counts every account in the realm, including those there from the start, so callers compare
    /// with a count taken before they act.
    /// </summary>
    static int CountAccounts(ServerRun run) => run.Server.Visit(realm => realm.Records.All<Accounts.Account>().Count);
}
