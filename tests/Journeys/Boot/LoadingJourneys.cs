/*
 * Plays the road from the title to home, during which the game enters a world, loads the player's
 * data and looks after its patch list. The tests set up the replies on game.Wire, or the files of
 * the device, before the tap that sets off the requests, and then play on by taps and waits.
 * BootRoad.Returning gives a device that has played before, a new Journey one that has not.
 */
namespace Lanternfall.Journeys.Boot;

public sealed class LoadingJourneys
{
    const string ListFile = "QZ_PatchENAndroid.json";

    [Fact]
    public void A_returning_player_reaches_home_through_the_starred_world_and_fetches_nothing_again()
    {
        using var game = BootRoad.Returning();
        game.TapWhenReady("StartButton");
        game.StepUntil(() => game.CanTap("World1"));
        game.Settle();
        game.Snapshot("WorldList");
        Assert.NotNull(Stage.Find("World1/ButtonGraphic/Star"));
        Assert.Null(Stage.Find("World2/ButtonGraphic/Star"));

        Assert.Equal("Theme", QZ_BGMClass.Live.curBGM);
        game.Tap("World1");
        game.ArriveHome();
        Assert.Equal("MainInerface", QZ_BGMClass.Live.curBGM);
        Assert.Contains("20058", QZ_TopBarClass.Live.icon.GetIcon()!.Name);
        Assert.True(QZ_HomeInfoClass.Live.Avatar.Image.Require<Figure>().Node.IsShown);
        // A returning player's device already holds the packages and the list, and no request for
        // them may go out, nor one for the login gifts.
        Assert.All([".gdpack", "/qzevent/", "get_login_gift_table", ListFile], path => Assert.Empty(game.Wire.SentTo(path)));
    }

    /// <summary>
    /// An empty prompt stands for a refusal without a reason, for which the game shows its own
    /// text, ST.sys(12).
    /// </summary>
    [Theory]
    [InlineData("get_login_gift_table", "Not today.")]
    [InlineData("get_all_char.php", "")]
    [InlineData("get_all_achievements", "Not today.")]
    [InlineData("get_daily_achievements_ids", "Not today.")]
    [InlineData("get_all_char_drama_flag", "Not today.")]
    public void A_refusal_is_shown_and_leads_back_to_the_title(string endpoint, string prompt)
    {
        using var game = new Journey();
        game.Wire.Refuse(endpoint, prompt);
        game.CreatePlayer();
        game.WaitForMessage(prompt == "" ? ST.sys(12) : prompt);
        game.Settle();
        game.Snapshot("LoadingRefusal");
        game.Log.ExpectError(" Fail");
        game.TapWhenReady("MessageClose");

        game.ChooseWorld();
        game.ArriveHome();
    }

    [Fact]
    public void An_unreadable_reply_is_asked_for_again_and_a_lost_one_can_be_given_up()
    {
        using var game = new Journey();
        game.AllowNetworkErrors();
        game.Wire.Garble("reset_daily_achievements");
        game.Wire.Cut("get_all_char_drama_flag");
        game.CreatePlayer();
        game.StepUntil(() => game.CanTap("TryButton"));
        game.Settle();
        game.Snapshot("LoadingRetry");
        game.TapWhenReady("TryButton");
        // Once the next request has gone out, the garbled one is settled, so its count is final:
        // the spoiled try and the repeat.
        game.StepUntil(() => game.Wire.SentTo("get_all_char_drama_flag").Count > 0);
        Assert.Equal(2, game.Wire.SentTo("reset_daily_achievements").Count);

        game.TapWhenReady("RetryCancelButton");
        game.WaitForScene(SceneNames.Title);
    }

    [Fact]
    public void Neither_lost_files_nor_a_reply_without_a_calendar_stop_the_road()
    {
        using var game = new Journey();
        game.AllowNetworkErrors();
        game.Log.AllowErrors("KX_DataFileLoader Timeout", "KX_EventDataLoader Fail", "SendClientGetPatchVersion Fail");
        foreach (var file in new[] { "QZ_NoticeTable.json", "QZ_BannerDefine.json", "Ver.txt" }) game.Wire.Cut(file);
        game.Wire.Answer("get_login_gift_table", new JsonObject { { "result", 1 } });
        game.CreatePlayer();
        game.WaitForScene(SceneNames.Home);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_list_that_is_damaged_or_lost_is_fetched_again_at_the_next_entry(bool isDamaged)
    {
        using var game = BootRoad.Returning();
        game.AllowNetworkErrors();
        game.Log.AllowErrors("Invalid file");
        // The list is fetched when the version kept here differs from the server's, so any other
        // text brings the request about.
        File.WriteAllText(game.FileAt("QZ_PatchENAndroidVerLocal.txt"), "older");
        if (isDamaged) game.Wire.Garble(ListFile);
        else game.Wire.Cut(ListFile);
        game.ChooseWorld();
        game.WaitForMessage(ST.sys(12));
        game.TapWhenReady("MessageClose");

        game.ChooseWorld();
        game.ArriveHome();
        // One request is the spoiled one, the other that of the second entry. A failure that still
        // recorded the new version would leave the count at one.
        Assert.Equal(2, game.Wire.SentTo(ListFile).Count);
    }

    [Fact]
    public void A_new_list_that_the_full_disk_cannot_keep_is_said_to_be_the_disks_fault()
    {
        // The first function picks the files that find no room, by the start of the name, and the
        // second makes the kept version an old one, so that the list is fetched at all.
        using var game = BootRoad.EnterOnFullDisk(
            name => name.StartsWith(ListFile, StringComparison.Ordinal),
            played => File.WriteAllText(played.FileAt("QZ_PatchENAndroidVerLocal.txt"), "older"),
            "LoadingDiskFull");

        game.TapWhenReady("MessageClose");
        game.ChooseWorld();
        game.ArriveHome();
    }

    [Fact]
    public void Names_of_the_list_that_lead_out_of_the_data_folder_count_as_absent()
    {
        using var game = new Journey();
        game.Log.AllowErrors("Refused a name of the patch list");
        // Three ways out of the folder: a group that is the parent folder, a group that is an
        // absolute path, and an entry that climbs up from an ordinary group.
        var list = """{ "..": { "a": "1" }, "/etc": { "b": "2" }, "Icon": { "../../c": "3" } }"""u8.ToArray();
        game.Wire.Spoil(ListFile, _ => Task.FromResult(list));
        game.CreatePlayer();
        game.WaitForScene(SceneNames.Home);
        Assert.Empty(game.FetchedPackages);
    }
}
