/*
 * Sets the device's time zone far from the server's and checks that countdowns, dates and the
 * change of day do not move with it. StartEveryClock arranges a player on the server with clocks
 * already running; the first test then tours the screens that show them and compares their texts
 * with patterns. The second test crosses the device's midnight and then the server's. The zone is
 * set before CreatePlayer, so that the first login already runs under it.
 */
using Lanternfall.Journeys.Achievements;
using Lanternfall.Journeys.Characters;
using Lanternfall.Journeys.Guilds;
using Lanternfall.Journeys.Shop;
using Lanternfall.LocalServer.Exploring;
using Lanternfall.LocalServer.Guilds;
using Lanternfall.LocalServer.Players;
using Lanternfall.LocalServer.Quests;

namespace Lanternfall.Journeys.Home;

/// <summary>Every countdown and date follows the server's clock, which here reads 09:00 on Wednesday, 10 March 2027.</summary>
public sealed class TimeZoneJourneys
{
    const int Wren = 58;
    /// <summary>
    /// In seconds, the unit in which the server's exploration times are counted.
    /// </summary>
    const int Hour = 3600;

    [Theory]
    [InlineData(13.75)]
    [InlineData(-11)] // Still the day before.
    public void The_devices_time_zone_moves_no_countdown_and_no_date(double hoursAhead)
    {
        using var game = new Journey(new JourneyOptions { Arrange = StartEveryClock });
        game.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(hoursAhead), "Far", "Far"));
        game.CreatePlayer();
        game.ArriveHome();
        // Makes sure that the zone has really taken effect; otherwise all that follows would pass
        // without testing anything.
        Assert.Equal(TimeSpan.FromHours(hoursAhead), Time.Now - Time.UtcNow);
        Assert.False(game.State.IsClientDayChanged());

        Shows(@"^0:04:\d\d$");
        // Stamina starts at 0 and takes three minutes for a point. Hours mistaken for elapsed time
        // would show here as points already gained.
        Assert.Equal(0, (int)game.Player.stamina);
        game.Visit<QZ_StaminaRecoveryClass>("AddStaminaButton");
        Shows(@"^Next point in 02:\d\d$");
        game.PressBack();

        game.Visit<QZ_NoticeMainClass>("NoticeButton");
        Assert.True(game.Sees("01-01-2026"));
        game.PressBack();

        game.OpenSummoning();
        // Midnight is 15 hours away less the seconds already played, and the label drops the
        // started hour.
        Shows("^14 h left$");
        GoHome();

        game.Visit<QZ_GiftExchangeMainClass>("ShopButton");
        // \D also matches line breaks, so the hours, minutes and seconds may stand in separate
        // labels.
        Shows(@"14\D+5\d\D+\d");
        // The date is written day first: from 09:00 on 10 March to the end of 12 March is 2 days
        // and just under 15 hours. It is set before the shop is pressed, so that the shop's page
        // reads it.
        QZ_GiftExchangeTable.Instance.Find(2)!.endTime = "12-3-2027 23:59:59";
        game.Press("Shop1");
        Shows(@"^Closes in 2d 14:5\d:\d\d$");
        GoHome();

        game.OpenAchievements();
        game.ClosePopups();
        game.Press("Group3");
        Shows(@"^Time left:  14:5\d:\d\d$");
        GoHome();

        Assert.False(game.Visit<QZ_ExploreMenuClass>("ExploreButton").ExploreHints.IsShown);
        game.Press("TeamsTab");
        // The team was sent out with two hours left, less the time played since.
        Shows(@"^01:5\d:\d\d$");
        game.Press("SnatchTab");
        Shows(@"^00:[12]\d:\d\d$");
        game.Press("HistoryButton");
        Shows("10-03-2027");
        GoHome();

        game.Visit<QZ_PVPListClass>("ArenaButton");
        game.Press("Opponent0");
        Assert.True(QZ_PartyEditClass.IsOpen);
        GoHome();

        game.OpenGuild<QZ_GuildBuildingClass>();
        game.Press("BufButton", "Buf1Button");
        Shows(@"^01:59:\d\d$");
        game.Press("CloseButton");
        // The same day in two notations: month first with slashes here, day first with dashes on
        // the next screen.
        Shows(@"03/10/2027 09:0\d");
        game.Press("ManageButton");
        Shows("10-03-2027");
        GoHome();

        QZ_BattleQuestInfoClass.Choose(10101);
        // The guild's first boost was started above, so the first of the three marks is lit on the
        // quest panel.
        Assert.Equal([true, false, false], QZ_BattleQuestInfoClass.Live.IconBuff.Select(mark => mark.Active));
        game.PressBack();

        game.OpenKeeper(Wren);
        game.Visit<QZ_CharSkillTreeClass>("SkillTreeButton");
        // Skill points start at 0 and grow with time; an offset of many hours counted as waiting
        // would take them past 2.
        Assert.InRange(game.Player.skillPoint, 0, 2);

        // Closes popups and joins the visible texts with line breaks. The (?m) lets ^ and $ match
        // at the ends of each text, so an anchored pattern has to fit a whole label.
        void Shows(string pattern)
        {
            game.ClosePopups();
            Assert.Matches("(?m)" + pattern, string.Join('\n', game.VisibleTexts()));
        }

        // Stops as soon as the home page is open, because one more back press there would ask
        // whether to leave the game. Three presses are the limit.
        void GoHome()
        {
            for (var depth = 0; depth < 3 && !QZ_HomeInfoClass.IsOpen; depth++)
            {
                game.PressBack();
                game.ClosePopups();
            }
        }
    }

    [Theory]
    [InlineData(13.75)]
    [InlineData(-11)]
    public void The_day_turns_at_the_servers_midnight_and_the_days_counts_begin_again(double hoursAhead)
    {
        using var game = new Journey(new JourneyOptions
        {
            Arrange = player =>
            {
                player.SetLevel(60);
                // Empty stamina leaves room for the refills bought below, which use up some of the
                // day's allowance.
                player.Stamina.Set(0);
            },
        });
        game.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(hoursAhead), "Far", "Far"));
        game.CreatePlayer();
        game.ArriveHome();
        game.Visit<QZ_StaminaRecoveryClass>("AddStaminaButton");
        game.Tap("BuyWithStonesButton");
        game.ClosePopups();
        game.Tap("BuyWithAdvertButton");
        game.WaitForText("Adverts left today: 2");
        game.PressBack();

        // The device's own midnight comes first.
        game.Minimise(TimeSpan.FromHours(14.9));
        game.Settle();
        Assert.False(QZ_MessageDialogClass.IsShowing);

        game.Minimise(TimeSpan.FromMinutes(7));
        game.GreetNewDay();
        game.WaitForScene(SceneNames.Home);
        game.StepUntil(() => game.CanTap("LoginBonusLayer/CloseButton"), what: "the calendar");
        game.ClosePopups();
        game.Visit<QZ_StaminaRecoveryClass>("AddStaminaButton");
        // The advert watched before midnight had left 2 for the day, so 3 shows that the count
        // began again.
        Assert.True(game.Sees("Refills left today: 4") && game.Sees("Adverts left today: 3"));
        Assert.Equal(2, game.Player.achievementLoginCount);
    }

    /// <summary>
    /// Runs on the server before the player first logs in, and starts or empties the things that
    /// the tour later reads as countdowns, dates or points.
    /// </summary>
    static void StartEveryClock(Player player)
    {
        player.SetLevel(12);
        player.ClearThrough(10105);
        player.Field([12, 19, 26], level: 16);
        var now = player.Realm.Now;
        // A ten-hour trip with eight hours behind it: 7200 seconds are left, so it is still under
        // way and its hint must stay dark. The team takes QuestParty as it stands here, so the
        // first Field call has to come before it and the second after.
        var team = new Exploration
        {
            Id = 1,
            Map = Station.Mine,
            TimeType = 3,
            Party = player.QuestParty,
            StartTime = now - 8 * Hour,
            EndTime = now + 2 * Hour,
        };
        player.State<ExploringLog>().Teams.Add(team);
        var raider = player.Realm.Player(1);
        // Recorded at the server's present moment, so the raid history must show the server's
        // date, 10 March.
        Raid.Record(player, team, raider, raider.QuestParty, won: false, now);

        player.Field([Wren, 74, 41], level: 16);
        player.FoundGuild("Night Owls").Wealth = 900;
        player.Stamina.Set(0);
        player.SkillPoints.Set(0);
    }
}
