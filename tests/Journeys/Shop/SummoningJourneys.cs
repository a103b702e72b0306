/*
 * Drives the summoning screen from its list of offerings through the confirmation to the draw
 * effect and back. Some journeys use the local server's own offerings, while others replace the
 * list through Offer, which has to happen before the screen is opened because the list is
 * requested on the way in. Lost, refused and delayed replies are arranged on the game's wire, and
 * the requests recorded there show what was asked and how often. SummoningRoad supplies the steps
 * into the screen and through the new keepers' stories.
 */
using Lanternfall.Journeys.Achievements;
using static Lanternfall.Journeys.Characters.CharacterSteps;

namespace Lanternfall.Journeys.Shop;

public sealed class SummoningJourneys
{
    /// <summary>
    /// List and Draw are the request names by which the wire is told which replies to replace,
    /// delay, drop or refuse, and by which sent requests are counted.
    /// </summary>
    const string List = "get_gacha_list";
    const string Draw = "rare_gacha";
    const int Kestrel = 83;
    const int Tolliver = 47;

    [Fact]
    public void Strip_banners_and_costs_follow_the_chosen_offering()
    {
        using var game = Journey.AtHome();
        var screen = game.OpenSummoning();
        var banners = screen.GachaBannerClass;
        Assert.True(Files.Exists("/Image/title_sparks.png"));
        Assert.Contains(game.VisibleTexts(), text => text.EndsWith(" left"));
        Assert.Equal(("1000", "11"), MultiButton(screen));

        // The banners turn in a ring of three: a drag to the right goes back from 0 to 2, and two
        // drags to the left then pass 0 and reach 1.
        foreach (var (drag, shown) in new[] { (200, 2), (-200, 0), (-200, 1) })
        {
            var before = banners.MeshInfo.Texture;
            game.Drag("BannerDragButton", new(drag, 0));
            game.Settle();
            Assert.Equal(shown, banners.CurrInfo);
            Assert.NotSame(before, banners.MeshInfo.Texture);
            game.Snapshot("GachaExLayer-banner" + shown);
        }

        // Titles lie 270 apart, so an anchor at -540 is two titles on from the first, which is
        // type 3. The drag of 400 itself ends between two titles, and the snap covers the rest.
        game.Drag("Strip/1", new(-400, 0));
        game.Settle();
        Assert.Equal((3, -540), (screen.GachaType, screen.GachaTitleClass.TitleAnchor.X));
        Assert.Equal(("20000", "10"), MultiButton(screen));
        Assert.False(screen.InfoButton.Active);
        game.Snapshot("GachaExLayer-coins");

        game.Tap("Strip/4");
        game.Settle();
        Assert.Equal(("2", "2"), MultiButton(screen));
        game.Snapshot("GachaExLayer-charm");

        game.Tap("Strip/2");
        game.Settle();
        Assert.Equal(2, screen.GachaType);
        game.Snapshot("GachaExLayer-timed");
    }

    [Fact]
    public void A_ten_draw_whose_reply_was_lost_is_paid_once_and_greets_each_new_keeper()
    {
        using var game = Journey.AtHome();
        game.AllowNetworkErrors();
        game.OpenSummoning();
        var (stones, keepers) = (game.Player.totalMagicStone, game.State.charData.Count);
        game.Tap("GachaMultiButton");
        game.Settle();
        game.Snapshot("GachaExLayer-confirm");
        // The draw fails on the wire once and is sent again by the retry button. Both the client
        // and the server must end exactly 1000 stones lower, not 2000.
        game.Wire.Drop(Draw);
        game.Tap("ConfirmStoneButton");
        game.TapWhenReady("TryButton");

        var effect = game.WaitFor<QZ_GachaEffectClass>();
        // Back must not close the effect, since the steps below go on using the same one.
        game.PressBack();
        game.Tap("GachaBGButton");
        // The moments have to rise, because the game is only stepped forward: an earlier moment
        // after a later one would be met at once and picture the wrong frame.
        foreach (var moment in new[] { 1.15f, 2.1f, 2.9f, 3.45f })
        {
            game.StepUntil(() => effect.MainEffect.Elapsed >= moment);
            game.Snapshot($"GachaEffectLayer-{moment}");
        }

        game.StepUntil(() => effect.ResultLayer.Y == 0);
        game.Step(70);
        game.Snapshot("GachaEffectLayer-results");
        var slots = effect.ResultLayer.Children.Where(slot => slot.Active && slot.Get<QZ_GachaSlotClass>() is not null).ToList();
        // Three slots pin the layout of eleven: the first at the left of its row, the tenth at the
        // right of the next, and the eleventh alone in the middle of the last.
        Assert.Equal([(-560, -260), (560, 0), (0, 260)], new[] { 0, 9, 10 }.Select(i => ((int)slots[i].X, (int)slots[i].Y)));

        var joined = game.State.charData.Count - keepers;
        // Without this check the comparison below could pass with no keeper at all, and the
        // greetings would go untested.
        Assert.NotEqual(0, joined);
        Assert.Equal(joined, game.GreetNewKeepers());
        game.Tap("GachaExitButton");
        game.TapWhenReady("QuestMessageOK");
        game.ClosePopups();
        Assert.Equal((stones - 1000, stones - 1000), (game.Player.totalMagicStone, game.OnServer(player => player.Stones)));
        // The client's item counts are compared with the server's one by one, so rewards that were
        // added twice or not at all on one side show up.
        Assert.All(game.OnServer(player => player.Items.ToList()),
            item => Assert.Equal(item.Value, game.State.GetItemData(item.Key).count));

        // Single also demands that exactly one title is timed. Its countdown must go on after the
        // effect has been closed.
        var countdown = Stage.FindAll<QZ_GachaTitleButton>().Single(title => title.Seconds > 0);
        var secondsLeft = countdown.Seconds;
        game.StepUntil(() => countdown.Seconds < secondsLeft, what: "the countdown to go on");

        game.Visit<QZ_HomeInfoClass>("BackButton");
        Assert.True(game.CanTap("MenuButton"));
    }

    [Fact]
    public void New_keepers_count_as_recruited_at_once_and_take_their_places_in_the_list()
    {
        const int Charm = 15002;
        const int RecruitFive = 10000301;
        using var game = Journey.AtHome(player => player.AddItem(Charm, 10));
        // The sort order is chosen before the draw, so that the list opened at the end has to
        // place the new keepers by a choice made earlier.
        game.OpenKeepers();
        game.Tap("SortButton");
        game.WaitFor<QZ_CharSortClass>();
        game.Press("Sort19");
        game.PressBack();
        game.WaitFor<QZ_HomeInfoClass>();

        game.OpenSummoning();
        game.Tap("Strip/4");
        game.Settle();
        game.Tap("GachaMultiButton");
        game.TapWhenReady("ConfirmItemButton");
        game.TapWhenReady("GachaBGButton");
        game.GreetNewKeepers();
        var owned = game.OnServer(player => player.Characters.Count);
        Assert.True(owned >= 5, $"The charms brought {owned} keepers in all.");
        Assert.Equal(owned, game.State.CharGainTotal());
        game.Tap("GachaExitButton");
        game.ClosePopups();
        // The record must read five even when the player owns more, so the count has to be up to
        // date at once and stop at five.
        Assert.Equal(5, AchievementSteps.Record(RecruitFive).curCount);

        game.PressBack();
        game.WaitFor<QZ_HomeInfoClass>();
        game.Settle();
        game.ClosePopups();
        var list = game.OpenKeepers();
        game.Snapshot("CharListBaseLayer-summoned");
        // Power falls, but level and then ID rise among keepers of equal power. The tiles are
        // compared by UID, which tells apart two keepers with the same ID.
        var byPower = game.State.charData
            .OrderByDescending(keeper => keeper.combatPower).ThenBy(keeper => keeper.level).ThenBy(keeper => keeper.ID);
        Assert.Equal(byPower.Select(keeper => keeper.UID), list.MonsterButtonList.Select(tile => tile.CharData.UID));
    }

    [Fact]
    public void Too_few_stones_bring_only_a_toast()
    {
        // The draw costs 1000, so 999 is one stone short. The refusal has to come from the client,
        // as no draw request may be sent.
        using var game = Journey.AtHome(player => player.FreeStones = 999);
        var screen = game.OpenSummoning();
        game.Tap("GachaMultiButton");
        game.TapWhenReady("ConfirmStoneButton");
        game.WaitForText("Not enough glowstones.");
        Assert.Empty(game.Wire.SentTo(Draw));

        game.PressBack();
        game.Settle();
        Assert.True(screen.Node.Active && !screen.GachaConfirm.Active);
    }

    [Theory]
    [InlineData(99, Kestrel, QZ_Define.TUTORIAL_GACHA_1)]
    [InlineData(98, Tolliver, QZ_Define.TUTORIAL_GACHA_2)]
    public void The_tutorial_shows_one_offering_and_its_draw_leads_to_the_loading_scene(int type, int keeper, int openStep)
    {
        using var game = Journey.AtHome();
        // The second step is reopened in both cases. With type 99 the first step is open as well
        // and must come before it; with type 98 the two removals name the same step.
        game.State.questClearData.Remove(QZ_Define.TUTORIAL_GACHA_2);
        game.State.questClearData.Remove(openStep);
        var screen = game.OpenSummoning();
        game.Snapshot("GachaExLayer-" + type);
        Assert.Equal(type, screen.GachaType);
        Assert.Single(screen.GachaTitleClass.TitleAnchor.Children, title => title.Active);

        game.Tap("GachaOneButton");
        game.TapWhenReady("ConfirmStoneButton");
        game.TapWhenReady("GachaBGButton");
        Assert.Equal(1, game.GreetNewKeepers());
        game.Step(15);
        game.Snapshot("GachaEffectLayer-single");
        // A new keeper is appended to the list, so the last entry is the one just drawn.
        Assert.Equal(keeper, game.State.charData[^1].ID);
        game.Tap("GachaExitButton");
        game.WaitForScene(SceneNames.Loading);
    }

    [Fact]
    public void Each_failing_title_picture_is_retried_three_times_and_no_name_leaves_its_folder()
    {
        using var game = Journey.AtHome();
        game.Log.AllowErrors("");
        // Offerings a and c share a picture, and d names a path that climbs out of the picture
        // folder.
        Offer(game, """
            "a": { "type": 1, "buttonIcon": "gone.png" }, "b": { "type": 2, "buttonIcon": "lost.png" },
            "c": { "type": 3, "buttonIcon": "gone.png" }, "d": { "type": 4, "buttonIcon": "../KX_SaveData.dat" }
            """);
        game.GoToSummoning();
        // Two missing pictures with three retries each make six dialogs. Each is then requested 1
        // + 3 = 4 times, and the picture that two offerings share is not asked for twice over.
        for (var retry = 0; retry < 6; retry++) game.TapWhenReady("TryButton2");

        game.TapWhenReady("GachaOneButton");
        Assert.Equal((4, 4), (game.Wire.SentTo("gone.png").Count, game.Wire.SentTo("lost.png").Count));
        Assert.Equal("", QZ_GachaList.Instance.Find(4).buttonIcon);
    }

    [Fact]
    public void Every_cost_row_is_priced_with_the_count_that_is_sent()
    {
        // 700 coins at 200 a draw pay for three draws. The rows therefore read 3 x 100 = 300
        // stones and 3 x 200 = 600 coins, the item with a count of 0 gets no row, and 3 is sent.
        using var game = Journey.AtHome(player => player.Money = 700);
        Offer(game, """
            "a": { "type": 1, "useMagicStone": 100, "useMoney": 200, "useItem": 15002, "useItemCount": 0, "banner": [""] }
            """);
        var screen = game.OpenSummoning();
        game.Tap("GachaMultiButton");
        game.Settle();
        game.Snapshot("GachaExLayer-defaults");
        Assert.Equal(["300", "600"], screen.GachaCostInfo.Where(row => row.Active).Select(row => TextOf(row, "UsePoint")));

        game.Tap("ConfirmStoneButton");
        game.WaitFor<QZ_GachaEffectClass>();
        Assert.Equal("3", game.Wire.SentTo(Draw).Single().Body["count"]!.Text);
    }

    [Fact]
    public void After_a_snap_each_title_lies_under_its_own_touch_area()
    {
        using var game = Journey.AtHome();
        var strip = game.OpenSummoning().GachaTitleClass;
        game.Tap("Strip/4");
        game.Settle();

        var areas = Stage.FindAll<QZ_GachaTitleButton>().Where(button => button.GachaTitle is not null);
        // Choosing the fourth title moves the anchor by three steps of 270. The touch areas must
        // move along, which brings the fourth to 0 and leaves the first at -810.
        Assert.Equal(-810, strip.TitleAnchor.X);
        Assert.Equal([-810f, -540f, -270f, 0f], areas.OrderBy(area => area.GachaID).Select(area => area.Node.X));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_description_keeps_clear_of_the_holdings_of_every_kind(int kinds)
    {
        const string Info = "Any keeper may see your light. Pay for ten and get eleven, with at least one keeper or their shards.";
        string[] costs = [@"""useMagicStone"": 100", @"""useMoney"": 200", @"""useItem"": 15002, ""useItemCount"": 1"];
        using var game = Journey.AtHome();
        // The doubled braces insert values and the single ones belong to the JSON. The range takes
        // the first costs, so two kinds mean stones and coins.
        Offer(game, $$""" "a": { "type": 1, "info": "{{Info}}", {{string.Join(", ", costs[..kinds])}} } """);
        var screen = game.OpenSummoning();

        var holdings = screen.ButtonList.GetAllBelow<Label>().Where(label => label.Node.Name == "Point" && label.Node.IsShown);
        // Greater Y is treated as higher. Max throws on an empty sequence, so at least one holding
        // must be shown here.
        var highest = holdings.Max(label => label.Node.Parent!.Y) + 32;
        var description = screen.ButtonList.GetAllBelow<Label>().Single(label => label.Text == Info);
        // The text is taken to be centred on its node, so half its height lies below: four lines
        // of size 20 at a spacing of 1.2 are 96 high and reach 48 down.
        var lowest = description.Node.Y - description.LineCount * description.FittedSize * description.LineSpacing / 2;
        Assert.True(!description.Node.IsShown || lowest > highest, $"The description reaches down to {lowest}, a holding up to {highest}.");
        // With three kinds of cost the description has to give way altogether.
        Assert.Equal(kinds < 3, description.Node.IsShown);
        game.Snapshot($"GachaExLayer-kinds{kinds}");

        game.Tap("GachaMultiButton");
        game.Settle();
        Assert.Equal(kinds, screen.GachaCostInfo.Count(row => row.IsShown));
        game.Snapshot($"GachaExLayer-confirm{kinds}");
    }

    [Fact]
    public void A_tap_on_the_banner_runs_the_offerings_command()
    {
        using var game = Journey.AtHome();
        Offer(game, """ "a": { "type": 1, "bannerCommand": { "type": 3, "value": "https://lanternfall.example/odds" } } """);
        game.OpenSummoning();
        // The button that turns the banners when dragged runs the offering's command when it is
        // merely tapped.
        game.Tap("BannerDragButton");
        Assert.StartsWith("https://lanternfall.example/odds", Assert.Single(game.OpenedAddresses).ToString());
    }

    [Fact]
    public void A_summoning_banner_leads_here_and_a_refused_draw_changes_nothing()
    {
        using var game = Journey.AtHome();
        var carousel = QZ_BannerClass.Live.BannerScrollArea;
        // The carousel turns by itself, so the game is stepped until the summoning banner is in
        // front; tapping sooner would follow another banner.
        game.StepUntil(() => QZ_BannerTable.Live.BannerList[carousel.GetCurPageID()].name == "banner_summon.png");
        game.Settle();
        game.Visit<QZ_GachaMainExClass>("DraggableButton");
        game.Wire.Refuse(Draw, "The lantern is being cleaned.");
        game.Tap("GachaOneButton");
        game.Visit<QZ_MessageDialogClass>("ConfirmStoneButton");
        Assert.True(game.Sees("The lantern is being cleaned.") && !QZ_GachaEffectClass.IsOpen);
    }

    [Fact]
    public void The_banners_of_one_offering_share_three_retries()
    {
        using var game = Journey.AtHome();
        game.Log.AllowErrors("");
        Offer(game, """ "a": { "type": 1, "banner": ["gone.png", "lost.png", "call_mere.png"] } """);
        game.GoToSummoning();
        for (var retry = 0; retry < 3; retry++) game.TapWhenReady("TryButton2");

        game.TapWhenReady("GachaOneButton");
        // The first picture uses up the three retries, 1 + 3 = 4 requests. The two after it are
        // tried once each, whether they exist or not.
        Assert.Equal([4, 1, 1], new[] { "gone.png", "lost.png", "call_mere.png" }.Select(name => game.Wire.SentTo(name).Count));
    }

    [Fact]
    public void A_home_scene_between_the_tutorials_two_summons_opens_on_the_second()
    {
        using var game = Journey.AtHome();
        game.State.questClearData.Remove(QZ_Define.TUTORIAL_GACHA_2);
        game.Wire.Refuse("set_tutorial_flag");
        game.Log.AllowErrors("");
        // Nobody taps the menu here: the home scene itself has to open the summoning screen,
        // because the second tutorial summon is still undone.
        Stage.Load(SceneNames.Home);
        game.StepUntil(() => QZ_GachaMainExClass.instance is { ButtonList.Active: true }, what: "the offering");
        Assert.Equal(98, QZ_GachaMainExClass.Live.GachaType);
    }

    [Fact]
    public void A_vertical_strip_snaps_too_and_the_debug_draw_asks_no_server()
    {
        using var game = Journey.AtHome();
        // The delayed list leaves a second in which the screen is open but has no offerings yet,
        // so the direction and the debug settings are in place before the titles arrive.
        game.Wire.Delay(List, seconds: 1);
        game.GoToSummoning();
        game.StepUntil(() => QZ_GachaMainExClass.IsOpen);
        var screen = QZ_GachaMainExClass.Live;
        (screen.GachaTitleClass.ScrollY, screen.isDebug, screen.debugCount) = (true, true, 7);
        game.Settle();
        game.Drag("Strip/1", new(0, 400));
        game.Settle();
        // The vertical strip mirrors the horizontal one: dragging up by 400 snaps to +540, again
        // two titles on.
        Assert.Equal((3, 540), (screen.GachaType, screen.GachaTitleClass.TitleAnchor.Y));

        game.Tap("GachaOneButton");
        game.Settle();
        game.Tap("ConfirmMoneyButton");
        var results = game.WaitFor<QZ_GachaEffectClass>().ResultLayer.Children;
        Assert.Equal(7, results.Count(slot => slot.Active && slot.Get<QZ_GachaSlotClass>() is not null));
        Assert.Empty(game.Wire.SentTo(Draw));
    }

    [Fact]
    public void An_offering_sent_without_banners_or_a_name_still_has_a_stage_and_a_title()
    {
        using var game = Journey.AtHome();
        Offer(game, """ "a": { "type": 1, "info": "Nobody has painted this one yet.", "useMagicStone": 100 } """);
        var screen = game.OpenSummoning();
        game.SnapshotShapes("GachaExLayer-unpictured");
        Assert.NotNull(screen.GachaBannerClass.MeshInfo.Texture);
        Assert.Equal(2, game.VisibleTexts().Count(text => text == "Mystery Call"));
    }

    /// <summary>
    /// Takes the members of the list without the outer braces and wraps them in a successful reply,
    /// which then answers the list request.
    /// </summary>
    static void Offer(Journey game, string offerings) =>
        game.Wire.Answer(List, JsonObject.Parse($$"""{ "result": 1, "list": { {{offerings}} } }""")!);

    static string TextOf(Node parent, string label) => parent.Child(label).Require<Label>().Text;

    /// <summary>
    /// Reads the price and the number of draws as they are printed on the button, so the journeys
    /// check the texts and not the values behind them.
    /// </summary>
    static (string Expense, string Count) MultiButton(QZ_GachaMainExClass screen) =>
        (TextOf(screen.GachaMultiButton, "ButtonGraphic/Expense"), TextOf(screen.GachaMultiButton, "ButtonGraphic/Count"));
}
