using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.LocalServer.Tests;

public class ProtocolTests
{
    const int Ticket = 15001;

    [Fact]
    public async Task Only_an_accounts_own_checksum_and_player_are_accepted()
    {
        using var client = new RawClient();
        var other = client.Server.CreatePlayer("Ada");
        // A refusal carries nothing but itself, and the mark of an account and checksum that name no account here.
        string[] refused = ["result", "promptMsg"], unknown = [.. refused, Protocol.Refusal.AccountUnknown];
        (object Body, string[] Keys)[] forgeries =
        [
            (new { newName = "Thief", checksum = $"{other.Checksum}" }, unknown),
            (new { newName = "Thief", accountUID = other.AccountUid, UID = other.PlayerUid }, unknown),
            (new { newName = "Thief", UID = other.PlayerUid }, refused),
            (new { newName = "Thief", UID = 1 }, refused),
            (new { newName = "Thief", accountUID = "' OR 1=1 --" }, unknown),
        ];
        foreach (var (forgery, keys) in forgeries)
        {
            var reply = await client.Send("rename_player", forgery);
            Assert.Equal(keys, reply.AsObject().Select(member => member.Key));
            Assert.Equal(0, (int)reply["result"]!);
        }

        Assert.DoesNotContain("Thief", client.Server.Visit(realm => realm.Records.All<Players.Player>().Select(player => player.Name).ToList()));
    }

    [Fact]
    public async Task A_garbled_body_changes_nothing()
    {
        using var client = new RawClient(player => player.Clear(10101));
        var before = client.Read(player => (player.Stamina.Value, player.Items[Ticket]));
        var me = client.Me;

        // A request that is replayed when it comes again is known by its sequence number, so one without it is malformed.
        var unnumbered = $$"""
            {"deviceID":"raw","accountUID":"{{me.AccountUid}}","checksum":{{me.Checksum}},"UID":{{me.PlayerUid}},
            "questID":10101,"sweepCount":1,"useStone":0}
            """;
        string[] texts = ["{\"a\":", "[1]", "{}", unnumbered];
        string[] bodies = ["", "not base 64", "AAAA", .. texts.Select(RawClient.Encipher)];
        var replies = await Task.WhenAll(
        [
            .. bodies.Select(body => client.Post("enter_quest_sweep", body)),
            client.Send("enter_quest_sweep", new { questID = 1e20, sweepCount = 1, useStone = 0 }),
            client.Send("rename_player", new { newName = 5 }),

            // This one fails only after the stamina has been taken.
            client.Send("enter_quest_sweep", new { questID = 10101, sweepCount = 1, useStone = "perhaps" }),
        ]);
        Assert.All(replies, reply => Assert.Equal("""{"result":0,"serverParseError":1}""", reply.ToJsonString()));
        Assert.Equal(before, client.Read(player => (player.Stamina.Value, player.Items[Ticket])));
    }

    [Theory]
    [InlineData("\"questID\":\"\u00FF\"")]
    [InlineData("\"questID\":10101,\"note\":\"\u00FF\"")]
    [InlineData("\"questID\":10101,\"\\ud800\":0")]
    [InlineData("\"questID\":10101,\"name\":\"Half\\ud83c\"")]
    public async Task A_broken_character_anywhere_makes_a_body_malformed(string members)
    {
        using var client = new RawClient(player => player.Clear(10101));
        var me = client.Me;
        var body = $$"""
            {"deviceID":"raw","accountUID":"{{me.AccountUid}}","checksum":{{me.Checksum}},"UID":{{me.PlayerUid}},
            "seqNo":1,"sweepCount":1,"useStone":0,{{members}}}
            """;
        var reply = await client.Post("enter_quest_sweep", RawClient.EncipherBytes(Encoding.Latin1.GetBytes(body)));
        Assert.Equal(1, (int?)reply["serverParseError"]);
    }

    /// <summary>
    /// A device id is a short id; any other text may be long, but not without end. Past its bound a text is refused with a
    /// message, because an unreadable reply only offers the same request again.
    /// </summary>
    [Theory]
    [InlineData("account_new", "deviceID", 64, null)]
    [InlineData("account_new", "deviceID", 65, "This device's id is too long.")]
    [InlineData("rename_player", "newName", 4000, "That name is too long.")]
    [InlineData("rename_player", "newName", 4001, "That text is too long.")]
    public async Task A_text_longer_than_its_field_allows_is_refused(string endpoint, string field, int length, string? refusal)
    {
        using var client = new RawClient();
        var reply = await client.Send(endpoint, new Dictionary<string, string> { [field] = new('a', length) });
        Assert.Equal((refusal is null ? 1 : 0, refusal), ((int)reply["result"]!, (string?)reply["promptMsg"]));
    }

    /// <summary>
    /// The client's largest body, the account of a won battle of 20 turns, is well under 200 KB once enciphered; one far past
    /// it is turned away before it is read.
    /// </summary>
    [Theory]
    [InlineData(200_000, HttpStatusCode.OK)]
    [InlineData(600_000, HttpStatusCode.RequestEntityTooLarge)]
    public async Task A_body_far_larger_than_the_clients_largest_is_turned_away(int length, HttpStatusCode status)
    {
        using var client = new RawClient();
        using var form = Padded(client.Me, length * 3 / 4);
        using var response = await client.Http.PostAsync("/qzserver/qz_world_enter.php", form);
        Assert.Equal(status, response.StatusCode);
    }

    /// <summary>
    /// Each body gives back what it took of the bytes that bodies may hold at once, once its request has run, so that more
    /// large ones, one after another, than that budget holds are each answered. Kept, they left every large body after the
    /// fourth waiting and refused as busy.
    /// </summary>
    [Fact]
    public async Task Bodies_one_after_another_give_back_their_budget()
    {
        using var client = new RawClient();
        using var form = Padded(client.Me, 300_000);
        await form.LoadIntoBufferAsync();
        for (var sent = 0; sent < 20; sent++)
        {
            using var response = await client.Http.PostAsync("/qzserver/qz_world_enter.php", form);
            Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        }
    }

    /// <summary>A world entry whose body carries so many characters more, which the server reads and passes over.</summary>
    static FormUrlEncodedContent Padded(Accounts.Credentials me, int padding) => new([new("data1", RawClient.Encipher($$"""
        {"deviceID":"raw","accountUID":"{{me.AccountUid}}","checksum":{{me.Checksum}},"worldID":1,"seqNo":1,
        "pad":"{{new string('a', padding)}}"}
        """))]);

    /// <summary>
    /// An upload names each achievement once at most, so one that names more is turned away as soon as it is read, with a
    /// message that the client shows, and without waiting for another request to end.
    /// </summary>
    [Fact]
    public async Task An_upload_of_more_achievements_than_the_game_has_is_turned_away_before_its_turn()
    {
        using var client = new RawClient();
        var most = client.Server.Visit(realm => realm.Content.Get<Achievements.AchievementTable>().Count);
        Assert.Equal(1, (int)(await Upload(most))["result"]!);

        var reply = client.Server.Visit(_ => Upload(most + 1).WaitAsync(TimeSpan.FromSeconds(10)).Result);
        Assert.Equal("""{"result":0,"promptMsg":"That is more achievements than the game has."}""", reply.ToJsonString());

        Task<System.Text.Json.Nodes.JsonNode> Upload(int entries) => client.Send(
            "set_achievements", new { achievementValues = Enumerable.Range(1, entries).Select(id => new { id, v = 0, count = 1 }) });
    }

    [Theory]
    [InlineData(false, 10, 4)]
    [InlineData(true, 10, 1)]
    public async Task Requests_at_once_leave_the_state_consistent(bool areRetries, int requests, int effects)
    {
        const int Held = 4;
        using var client = new RawClient(player =>
        {
            player.Clear(10101);
            player.Items[Ticket] = Held;
            player.Money = 0;
        });
        var replies = await Task.WhenAll(Enumerable.Range(0, requests).Select(pad => client.Send(
            "enter_quest_sweep", new { seqNo = areRetries ? 7 : pad, pad, questID = "10101", sweepCount = 1, useStone = 0 })));

        Assert.Equal(areRetries ? requests : effects, replies.Count(reply => (int)reply["result"]! == 1));
        var reward = client.Read(player => player.Content.Quests[10101].Reward.Money);
        Assert.Equal((Held - effects, effects * reward), client.Read(player => (player.Items[Ticket], player.Money)));
    }

    [Fact]
    public async Task A_sequence_number_alone_identifies_nothing()
    {
        using var client = new RawClient(player => player.Clear(10101));
        var tickets = (int)(await client.Send("world_enter"))["item"]![$"{Ticket}"]!;
        await Sweep(1);
        await Sweep(2);
        await client.Send("world_enter", new { deviceID = "another" });
        await Sweep(1);
        Assert.Equal(tickets - 3, client.Read(player => player.Items[Ticket]));

        // A new run of the client may draw the same number again.
        tickets = (int)(await client.Send("world_enter"))["item"]![$"{Ticket}"]!;
        await Sweep(1);
        Assert.Equal(tickets - 1, client.Read(player => player.Items[Ticket]));

        Task Sweep(int sweepCount) =>
            client.Send("enter_quest_sweep", new { seqNo = 7, questID = 10101, sweepCount, useStone = 0 });
    }

    /// <summary>For a key that is absent the client would keep the value of the world or the account before.</summary>
    [Fact]
    public async Task World_entry_sends_the_whole_state_even_where_it_is_empty()
    {
        var wanted = """
            staminaRecoverTime energyRecoverTime skillPointRecoverTime snatchEnergyRecoverTime pvpCooldownTime maxPvpCount
            serverTS serverTZOffset player charDataTS questClearStars questDailyCount questResetDailyCount dailyCount charGain
            charSkin exploreCharUIDList partyTeamLimit party questParty pvpParty explore item exGachaTicket dailyFirstLogin
            monthLoginCount md5LoginGift md5Banner md5GachaBanner md5Notice md5ShopBanner friendPointAdd pointEventID
            raidEventID contentTS patchTS dailyFirstGacha bindingCode LoadFromCache IconLoadFromCache pushNotificationEnabled
            showNotice achievementEnabled dailyAchievementEnabled guildQuestStayTime openMainChapter
            """.ReplaceLineEndings(" ").Split(' ');
        var wantedOfPlayer = """
            worldID UID name icon homeCharID level exp money soul magicStone freeMagicStone friendPoint maxStamina stamina
            maxEnergy energy maxSkillPoint skillPoint maxSnatchEnergy snatchEnergy maxCost charLimit itemLimit friendLimit
            shopFriendLimit partyTeamLimit exploreCount recoverStaminaLimit pvpCount achievementLoginCount guildUID
            playerTitle VIPLevel VIPCounter
            """.ReplaceLineEndings(" ").Split(' ');
        using var client = new RawClient();
        var reply = await client.Send("world_enter");
        var keys = reply.AsObject().Select(member => member.Key).ToList();

        Assert.Empty(wanted.Except(keys));
        Assert.Empty(wantedOfPlayer.Except(reply["player"]!.AsObject().Select(member => member.Key)));
        Assert.Equal("result", keys[0]);
        Assert.True(keys.IndexOf("partyTeamLimit") < keys.IndexOf("party"));
    }

    /// <summary>The client reads a JSON true as 0.</summary>
    [Theory]
    [InlineData("world_list_get", "{}")]
    [InlineData("world_enter", "{}")]
    [InlineData("get_event_info", "{}")]
    [InlineData("enter_quest", """{"questID":10000,"party":{"summonID":0,"charUID":[1,2,3,0,0],"power":0}}""")]
    [InlineData("enter_quest", """{"questID":10105,"party":{"summonID":0,"charUID":[1,2,3,0,0],"power":0}}""")]
    public async Task Flags_travel_as_numbers(string endpoint, string fields)
    {
        using var client = new RawClient(player => player.ClearThrough(10104));
        var reply = await client.Send(endpoint, System.Text.Json.Nodes.JsonNode.Parse(fields));
        Assert.Equal(1, (int?)reply["result"]);
        Assert.DoesNotMatch(@"[:\[,](true|false|null)[,}\]]", reply.ToJsonString());
    }

    [Theory]
    [InlineData("md5Notice", "QZ_NoticeTable.json")]
    [InlineData("md5Banner", "QZ_BannerDefine.json")]
    public async Task Event_files_match_their_announced_hashes_and_their_pictures_are_served(string key, string file)
    {
        using var client = new RawClient();
        var bytes = await client.Http.GetByteArrayAsync($"/qzevent/Data/{file}?t=0.5");
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(bytes)), (string?)(await client.Send("world_enter"))[key]);

        var pictures = Encoding.UTF8.GetString(bytes).Split('"').Where(text => text.EndsWith(".png")).ToList();
        Assert.NotEmpty(pictures);
        foreach (var picture in pictures)
        {
            Assert.True((await client.Http.GetByteArrayAsync("/qzevent/Image/" + picture)).Length > 1024, picture);
        }
    }

    [Theory]
    [InlineData("/QZ/Resources/1.0/QZ_PatchENAndroidVer.txt?t=0.1", HttpStatusCode.OK)]
    [InlineData("/QZ/ResourcesIOS/1.0/GameData/QZ_Item.gdpack", HttpStatusCode.OK)]
    [InlineData("/kxevent/Data/QZ_NoticeTable.json", HttpStatusCode.OK)]
    [InlineData("/qzevent/Data", HttpStatusCode.NotFound)]
    [InlineData("/qzevent/../rescue-codes.json", HttpStatusCode.NotFound)]
    [InlineData("/qzevent/..%2Frescue-codes.json", HttpStatusCode.NotFound)]
    [InlineData("/qzevent/..%5Crescue-codes.json", HttpStatusCode.NotFound)]
    [InlineData("/qzevent/{content}/server/rescue-codes.json", HttpStatusCode.NotFound)]
    public async Task Only_the_content_is_served(string path, HttpStatusCode status)
    {
        using var client = new RawClient();
        var address = client.Server.Address + path.Replace("{content}", ServerRun.Options.ContentFolder.Replace('\\', '/'));
        var verbatim = new Uri(address, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        Assert.Equal(status, (await client.Http.GetAsync(verbatim)).StatusCode);
    }

    [Fact]
    public Task A_plus_in_a_file_name_is_a_space() => WithPackages(async (packages, http) =>
    {
        File.WriteAllText(Path.Combine(packages, "Old Mill.txt"), "found");
        Assert.Equal("found", await http.GetStringAsync("Old+Mill.txt"));
    });

    /// <summary>
    /// A file larger than the whole of it could be held in memory is answered at once, as a reader takes it, with no file open
    /// while the reader waits, and a range of it without the rest.
    /// </summary>
    [Fact]
    public Task A_package_streams_from_the_disk_and_a_range_of_it_is_answered() => WithPackages(async (packages, http) =>
    {
        // Past the largest array; sparse, so that it takes no room on the disk.
        const long Size = 3L << 30;
        using (var file = File.Create(Path.Combine(packages, "Huge.gdpack")))
        {
            file.SetLength(Size);
            file.Seek(-3, SeekOrigin.End);
            file.Write("end"u8);
        }

        using var waited = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        using (var whole = await http.GetAsync("Huge.gdpack", HttpCompletionOption.ResponseHeadersRead, waited.Token))
        {
            Assert.Equal(HttpStatusCode.OK, whole.StatusCode);
            Assert.Equal(Size, whole.Content.Headers.ContentLength);
            var start = new byte[1 << 20];
            await (await whole.Content.ReadAsStreamAsync(waited.Token)).ReadExactlyAsync(start, waited.Token);
            Assert.All(start, value => Assert.Equal(0, value));
            Assert.Equal(0, OpenFilesAt(Path.Combine(packages, "Huge.gdpack")));
        }

        using var last = new HttpRequestMessage(HttpMethod.Get, "Huge.gdpack") { Headers = { Range = new(Size - 3, null) } };
        using var end = await http.SendAsync(last, waited.Token);
        Assert.Equal(HttpStatusCode.PartialContent, end.StatusCode);
        Assert.Equal("end", await end.Content.ReadAsStringAsync(waited.Token));
    });

    /// <summary>A file changed while it is sent ends its reply unfinished, rather than mixing the two.</summary>
    [Fact]
    public Task A_package_changed_while_it_is_sent_ends_its_reply() => WithPackages(async (packages, http) =>
    {
        // Past what the sockets between the two ends take before the reader reads.
        var path = Path.Combine(packages, "Changing.gdpack");
        using (var file = File.Create(path)) file.SetLength(64 << 20);
        using var waited = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        using var reply = await http.GetAsync("Changing.gdpack", HttpCompletionOption.ResponseHeadersRead, waited.Token);
        var body = await reply.Content.ReadAsStreamAsync(waited.Token);
        await body.ReadExactlyAsync(new byte[1 << 20], waited.Token);

        File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddMinutes(1));

        await Assert.ThrowsAnyAsync<IOException>(() => body.CopyToAsync(Stream.Null, waited.Token));
    });

    /// <summary>How many of this process's open files lead to the file.</summary>
    static int OpenFilesAt(string path) => Directory.EnumerateFileSystemEntries("/proc/self/fd").Count(open =>
    {
        try
        {
            return new FileInfo(open).LinkTarget == path;
        }
        catch (IOException)
        {
            // Closed meanwhile.
            return false;
        }
    });

    [Fact]
    public void A_database_that_is_a_link_is_not_opened()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var theirs = Path.Combine(folder.FullName, "theirs.db");
            File.WriteAllBytes(theirs, []);
            var server = folder.CreateSubdirectory("Server").FullName;
            File.CreateSymbolicLink(Path.Combine(server, "server.db"), theirs);

            Assert.Throws<ServerStartException>(() => GameServer.Start(ServerRun.Options with { DataFolder = server }));
            Assert.Equal(0, new FileInfo(theirs).Length);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_taken_port_or_a_bad_key_is_explained()
    {
        using var client = new RawClient();
        var options = ServerRun.Options;
        Assert.Throws<ServerStartException>(() => GameServer.Start(options with { Port = client.Http.BaseAddress!.Port }));
        Assert.Throws<ServerStartException>(() => GameServer.Start(options with { TrafficKey = "short" }));
    }

    /// <summary>A server whose content is an empty folder of packages, and a client of that folder's address.</summary>
    static async Task WithPackages(Func<string, HttpClient, Task> serve)
    {
        var content = Directory.CreateTempSubdirectory();
        try
        {
            content.CreateSubdirectory("tables");
            var packages = content.CreateSubdirectory("packages").FullName;
            using var server = GameServer.Start(ServerRun.Options with { ContentFolder = content.FullName });
            using var http = new HttpClient { BaseAddress = new Uri(server.Address + "/QZ/Resources/1.0/") };
            await serve(packages, http);
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }
}
