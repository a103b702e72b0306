/*
 * Plays through moving around the home page: the menu, the back key, locked features, hint marks,
 * the stamina clock, and coming back after the game was paused. Each test starts from
 * Journey.AtHome, some with a player arranged beforehand, and then alternates input with steps of
 * simulated time. The shared steps Idle and Minimise both move the calendar on, the first with the
 * game in front and the second while it is paused, which is how a new day or a content check is
 * met on return.
 */
namespace Lanternfall.Journeys.Home;

public class NavigationJourneys
{
    [Fact]
    public void The_menu_shows_what_there_is_to_do_and_two_quick_backs_leave_one_home_page()
    {
        using var journey = Journey.AtHome();
        var menu = QZ_MainButtonBarClass.Live;
        journey.StepUntil(() => menu.HintsMenu.IsShown);
        journey.Press("MenuButton");
        journey.Snapshot("MainMenu");
        Assert.True(menu.HintsChar.IsShown);

        journey.Visit<QZ_CharMainListClass>("MenuKeepers");
        Assert.False(journey.CanTap("MenuKeepers"));
        journey.BackTo<QZ_HomeInfoClass>();

        // The tower takes its time to leave, so the second press comes during the switch.
        journey.Tap("ArrowButton");
        journey.Visit<QZ_PagodaClass>("TowerButton");
        journey.PressBack();
        // A single step puts the two presses in different frames while the switch is still under
        // way.
        journey.Step();
        journey.PressBack();
        journey.WaitFor<QZ_HomeInfoClass>();
        // The second press must neither build another home page nor count as a back press on the
        // home page, which would ask whether to leave, as the next press does.
        Assert.Single(Stage.FindAll<QZ_HomeButtonClass>());
        Assert.False(QZ_MessageDialogClass.IsShowing);

        journey.PressBack();
        journey.WaitForText("leave the");
        journey.TapWhenReady("MessageOK");
        Assert.True(journey.Run.IsQuitRequested);
    }

    [Fact]
    public void Of_two_switches_during_an_exit_the_last_wins()
    {
        using var journey = Journey.AtHome();
        // Nothing waits between the taps, so the second arrives while the home page is still on
        // its way out and has to replace the first one's target.
        journey.Tap("SystemButton");
        journey.Tap("ProfileButton");
        journey.WaitFor<QZ_PlayerProfileMainClass>();
        journey.Settle();

        Assert.True(QZ_PlayerProfileMainClass.IsOpen);
        Assert.False(QZ_SystemMenuClass.IsOpen || QZ_HomeInfoClass.IsOpen || QZ_BannerClass.IsOpen);
    }

    [Fact]
    public void Locked_features_say_when_they_open_and_the_tower_is_on_the_second_page()
    {
        using var journey = Journey.AtHome(player => player.SetLevel(3));
        Assert.True(journey.Sees("level 4") && journey.Sees("level 5") && journey.Sees("The Old Mill"));
        // A label naming level 3 would mean that a feature stays locked at the very level that
        // opens it.
        Assert.False(journey.Sees("level 3") || journey.CanTap("TowerButton"));

        journey.Tap("ArrowButton");
        journey.Settle();
        journey.Snapshot("HomeButtonLayer-second");
        journey.Visit<QZ_PagodaClass>("TowerButton");
        journey.Visit<QZ_HomeInfoClass>("BackButton");
        Assert.True(journey.CanTap("QuestMapButton"));
    }

    [Fact]
    public void The_exploration_mark_lights_when_the_first_team_is_back()
    {
        using var journey = Journey.AtHome();
        // End times are seconds counted from the server's timestamp zero, so the current moment is
        // turned into the same count by subtracting that start.
        var now = (int)(journey.State.ServerTimestampNow() - journey.State.ServerTimestampToDateTime(0)).TotalSeconds;
        // The team that returns first stands second in the list, so a mark that looked at the
        // first entry alone would stay dark for 600 seconds instead of 20.
        journey.State.exploreList.AddRange([new() { endTime = now + 600 }, new() { endTime = now + 20 }]);
        journey.ReopenHome();
        Assert.False(QZ_HomeButtonClass.Live.HintsExplore.Active);

        journey.StepSeconds(20);
        Assert.True(QZ_HomeButtonClass.Live.HintsExplore.IsShown);
    }

    [Fact]
    public void The_eye_clears_the_page_and_brings_everything_back()
    {
        string[] buttons = ["ProfileButton", "SystemButton", "QuestMapButton", "DraggableButton", "MenuButton"];
        using var journey = Journey.AtHome();

        journey.Tap("HideUIButton");
        journey.Settle();
        journey.Snapshot("HideUILayer");
        Assert.DoesNotContain(buttons, button => journey.CanTap(button));

        journey.Tap("ShowUIButton");
        journey.Settle();
        // The button's name is passed as the message, so that a failure tells which one did not
        // come back.
        Assert.All(buttons, button => Assert.True(journey.CanTap(button), button));
    }

    [Fact]
    public void Stamina_counts_down_gains_its_points_and_hides_the_clock_when_full()
    {
        using var journey = Journey.AtHome(player => player.Stamina.Spend(2));
        var (bar, max) = (QZ_TopBarClass.Live, journey.Player.maxStamina);
        Assert.True(journey.Sees($"{max - 2} / {max}"));
        var before = bar.textStaminaTime.Text;
        // A point takes three minutes, and entering the game has already used some seconds of the
        // first, so the clock starts below 03:00.
        Assert.Matches(@"^02:\d\d$", before);

        journey.StepSeconds(2);
        // Both texts have the fixed form mm:ss, so ordinal order is order in time: "02:55" sorts
        // before "02:57".
        Assert.True(string.CompareOrdinal(bar.textStaminaTime.Text, before) < 0);

        journey.Idle(TimeSpan.FromMinutes(3));
        Assert.True(journey.Sees($"{max - 1} / {max}"));
        journey.Idle(TimeSpan.FromMinutes(3));
        Assert.True(journey.Sees($"{max} / {max}"));
        Assert.False(bar.textStaminaTime.Node.Active);
    }

    [Fact]
    public void Coming_back_after_midnight_enters_the_game_anew()
    {
        using var journey = Journey.AtHome();
        var entries = journey.Wire.SentTo("world_enter").Count;
        var days = journey.Player.achievementLoginCount;

        // An hour stays within the same day and must pass without a word; the full day after it is
        // sure to cross midnight.
        journey.Minimise(TimeSpan.FromHours(1));
        journey.Settle();
        Assert.False(QZ_MessageDialogClass.IsShowing);

        journey.Minimise(TimeSpan.FromDays(1));
        journey.GreetNewDay();
        journey.ArriveHome();

        Assert.Equal(entries + 1, journey.Wire.SentTo("world_enter").Count);
        Assert.Equal(days + 1, journey.Player.achievementLoginCount);
    }

    [Fact]
    public void Flying_west_while_the_game_sleeps_brings_no_new_day_and_stamina_still_grows()
    {
        using var journey = Journey.AtHome(player => player.Stamina.Spend(2));
        var max = journey.Player.maxStamina;

        // Ten hours west of the server, its morning is the evening before on the device's own clock.
        journey.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-10), "West", "West"));
        journey.Minimise(TimeSpan.FromMinutes(3));
        journey.Settle();

        Assert.False(QZ_MessageDialogClass.IsShowing);
        // Three minutes earn one point, from max - 2 to max - 1, whatever the change of zone did
        // to the device's local time.
        Assert.True(journey.Sees($"{max - 1} / {max}"));
    }

    [Fact]
    public void A_lost_content_check_offers_a_retry_that_can_be_seen()
    {
        using var journey = Journey.AtHome();
        journey.AllowNetworkErrors();
        journey.Wire.Cut("get_content_timestamp");

        journey.Minimise(TimeSpan.FromMinutes(1));
        journey.TryAgain();
        // The log line shows that the check was answered after the retry and found the content
        // unchanged.
        Assert.Contains(journey.Log.Lines, line => line.Contains("patchTS no changed"));
    }
}
