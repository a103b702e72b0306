/*
 * Runs a guild from its president's chair: donations, upgrades, blessings, training, applicants,
 * positions, settings, notices and dissolution. Most journeys start from a newly founded guild
 * with a chosen wealth and follow that wealth through the screens. Where a reply is dropped or
 * garbled, the retry must neither charge nor grant twice, and the two ledgers at the end of the
 * class let client and server be compared line by line. The last journeys swap data tables for
 * nearly empty ones to see that the screens survive missing records.
 */
using Lanternfall.Engine.Packages.Format;
using Lanternfall.Journeys.Abuse;
using Lanternfall.Journeys.Home;
using Lanternfall.LocalServer.Guilds;
using Lanternfall.LocalServer.Players;

namespace Lanternfall.Journeys.Guilds;

public sealed class PresidentJourneys
{
    /// <summary>
    /// Stat ids run from 1 to 6, while the rows on the training screen count from 0, so row Stat0
    /// shows stat 1.
    /// </summary>
    static readonly int[] Stats = [.. Enumerable.Range(1, 6)];

    [Fact]
    public void Donations_pay_for_an_upgrade_after_which_the_facility_cools_down()
    {
        using var journey = GuildSteps.Presiding();
        journey.Visit<QZ_GuildUpgradeClass>("Upgrade1Button");
        journey.Snapshot("GuildUpgradeLayer-too-dear");
        // The upgrade takes 600, as the fall from 1,300 to 700 further down shows, so the starting
        // wealth of 500 is not enough.
        Assert.False(journey.CanTap("UpgradeOKButton"));
        journey.Press("CancelButton");

        var money = journey.Player.playerMoney;
        journey.Visit<QZ_GuildDonateClass>("DonateButton");
        journey.Press("Donate1Button", "Donate1Button", "Donate1Button", "Donate1Button");
        Assert.True(journey.Sees("That is all for today"));
        journey.Snapshot("GuildDonateLayer-spent");
        // The four presses together cost 6000, and the day's normal donations are then used up.
        Assert.Equal(money - 6000, journey.Player.playerMoney);

        // An unreadable reply can only be tried again, and the stones are given once.
        journey.AllowNetworkErrors();
        journey.Wire.Garble("guild_donate");
        journey.Press("Donate2Button");
        Assert.False(journey.Sees("Cancel"));
        journey.Tap("TryButton2");
        journey.ClosePopups();
        journey.Press("CloseButton");
        // Starting from 500, all the donations bring the guild to 1,300. Counting the retried one
        // twice would raise the figure further.
        Assert.Equal("1,300", QZ_GuildBuilding2Class.Live.GuildWealth.Text);

        // The server builds on a request whose answer is lost, and the retry is answered without paying again.
        journey.Visit<QZ_GuildUpgradeClass>("Upgrade1Button");
        journey.Wire.Drop("guild_level_up");
        journey.Press("UpgradeOKButton");
        journey.TryAgain();
        var grounds = QZ_GuildBuildingClass.Live;
        Assert.False(QZ_GuildUpgradeClass.IsOpen);
        Assert.Equal(("2", "700"), (grounds.BuildLevel[0].Text, QZ_GuildBuilding2Class.Live.GuildWealth.Text));
        // The label alone could hide a second payment on the server, so the server's wealth is
        // read as well.
        Assert.Equal(700, journey.OnServer(player => player.Guild()!.Wealth));
        // The cooldown is 40 minutes. A little of it has run by the time the label is read, hence
        // 39 minutes and some seconds.
        Assert.StartsWith(" 00:39:", grounds.BuildCoolDown[0].Text);
        journey.Snapshot("GuildBuildingLayer-cooling");

        journey.Calendar.Advance(TimeSpan.FromMinutes(40));
        journey.TapWhenReady("Upgrade1Button");
    }

    [Fact]
    public void A_blessing_counts_down_and_training_stops_at_the_cap()
    {
        using var journey = GuildSteps.Presiding(wealth: 900);
        var blessings = journey.Visit<QZ_GuildBufClass>("BufButton");
        journey.Press("Buf1Button");
        journey.Snapshot("GuildBufLayer");
        // The blessing lasts two hours, and the label is already just under that when it is read.
        Assert.StartsWith("01:59:", blessings.BufTime[0].Text);
        Assert.False(journey.CanTap("Buf1Button"));
        journey.Calendar.Advance(TimeSpan.FromHours(2));
        // The calendar jumps in one go, but the button opens only once the screen has stepped and
        // noticed the time.
        journey.StepUntil(() => journey.CanTap("Buf1Button"));
        journey.Press("CloseButton");

        var training = journey.Visit<QZ_GuildTrainClass>("TrainingSign");
        // No cap has been bought yet, so there is no level to study. Raising the guild's limit
        // below is what opens the button.
        Assert.False(journey.CanTap("Stat0/StudyButton"));
        journey.Press("GuildTab", "Stat0/LimitButton");
        journey.Snapshot("GuildTrainLayer-caps");
        // The blessing and the first cap together take 800 of the 900.
        Assert.Equal("100", training.Wealth.Text);
        journey.Press("MemberTab", "Stat0/StudyButton");
        var row = training.ScrollableArea.Content.Child("Stat0").Require<QZ_GuildTrainButtonClass>();
        // One level studied under a cap of one gives "1/1", and the row says at once that the cap
        // is reached.
        Assert.Equal(("1/1", "+100 HP", "Cap reached"), (row.Level.Text, row.Des.Text, row.TextMax.Text));

        Assert.False(journey.CanTap("QuestsSign"));
        journey.Press("DonateButton", "Donate1Button", "CloseButton");
        // The donation was made in a dialog over the training screen, whose own wealth label must
        // follow from 100 to 200.
        Assert.Equal("200", training.Wealth.Text);

        journey.PressBack();
        journey.Settle();
        Assert.True(journey.CanTap("ManageButton"));
    }

    [Fact]
    public void Purchases_whose_replies_are_lost_are_paid_for_once_and_leave_both_sides_agreed()
    {
        using var journey = GuildSteps.Presiding(wealth: 900);
        // Both purses are noted before the first purchase, so the sums below cover all three
        // purchases together.
        var (money, stones) = (journey.Player.playerMoney, journey.Player.totalMagicStone);
        journey.AllowNetworkErrors();
        journey.Visit<QZ_GuildTrainClass>("TrainingSign");
        journey.Press("GuildTab");

        // Each reply is dropped just before its own press. The server has then already carried out
        // the purchase, and the retry has to fetch the result without buying again.
        journey.Wire.Drop("guild_training_max_level_up");
        journey.Press("Stat0/LimitButton");
        journey.TryAgain();
        journey.Press("MemberTab");
        journey.Wire.Drop("guild_training_member_level_up");
        journey.Press("Stat0/StudyButton");
        journey.TryAgain();
        journey.Press("DonateButton");
        journey.Wire.Drop("guild_donate");
        journey.Press("Donate2Button");
        journey.TryAgain();

        // One payment of each price makes 3000 money and 50 stones. A repeated charge would move
        // one of the two figures.
        Assert.Equal((money - 3000, stones - 50), (journey.Player.playerMoney, journey.Player.totalMagicStone));
        Assert.Equal("1,200", QZ_GuildDonateClass.Live.Wealth.Text);
        // Holdings compares what the player owns and the ledger below compares what the guild's
        // purchases change. Both are needed, as a purchase touches both.
        Assert.Equivalent(journey.OnServer(Holdings.OnServer), Holdings.OnClient(journey.State, journey.Player), strict: true);
        Assert.Equal(journey.OnServer(GuildLedger), GuildLedger(journey.State));
    }

    [Fact]
    public void A_member_s_name_heads_the_position_chooser_as_written()
    {
        // The name looks like a colour tag for fully transparent text. Taken as markup it would
        // vanish from the title, so the whole string must come back as plain text.
        const string name = "<color=#00000000>Tess";
        using var member = Journey.AtHome();
        using var president = member.Neighbour("Wren");
        // The uid is taken out beforehand because the member's arrangement runs on the member's
        // own server player, from which the president is reached through the realm. The guild must
        // also be founded before the member joins it.
        var presidentsUid = president.Player.UID;
        president.Arrange(player => player.FoundGuild("Night Owls"));
        member.Arrange(player =>
        {
            player.Name = name;
            player.Join(player.Realm.Player(presidentsUid).Guild()!);
        });

        president.OpenGuild<QZ_GuildBuildingClass>();
        president.Visit<QZ_GuildManageClass>("ManageButton");
        president.Press("EditButton", "Position1/ChangeButton");
        president.Settle();
        Assert.Equal(name, QZ_TypeSelectClass.Live.TypeTitle.PlainText);
    }

    [Fact]
    public void An_applicant_becomes_vice_president_and_the_settings_change()
    {
        using var journey = GuildSteps.Presiding();
        journey.AllowNetworkErrors();
        var manage = journey.Visit<QZ_GuildManageClass>("ManageButton");
        journey.Snapshot("GuildManageLayer-requests");
        journey.Press("Request1/RefuseButton");
        journey.Wire.Drop("guild_reply_join");
        journey.Press("Request0/AcceptButton");
        journey.TryAgain();
        // The founder and the one accepted applicant make two. The retried acceptance must not
        // count the newcomer again, and the refused one must not count at all.
        Assert.Equal("2", manage.Member.Text);

        // The answer holds the member count alone, so the newcomer must leave the rest of the guild as the client has it.
        Assert.Equal(journey.OnServer(player => player.Guild()!.Wealth), journey.State.guildInfo.wealth);

        journey.Press("EditButton", "Position1/ChangeButton");
        journey.Snapshot("TypeSelectDialogLayer-position");
        journey.Press("Choice2");
        journey.Snapshot("GuildManageLayer-positions");
        journey.Press("IconButton", "IconButton2");
        journey.Snapshot("GuildManageLayer-icons");
        journey.Press("IconConfirmButton", "NatureButton", "Choice4", "ConditionButton", "Choice10");
        Assert.Equal(("Competitive", "Level 10 and up"), (manage.Nature.Text, manage.Condition.Text));
        // The chosen icon is stored as 20000 plus the ID of the character at index 2, the one that
        // IconButton2 stands for.
        Assert.Equal(20000 + journey.State.charData[2].ID, journey.State.guildInfo.icon);

        journey.Press("BackButton");
        Assert.Equal("2", QZ_GuildBuilding2Class.Live.GuildMember.Text);
        journey.Press("Building1Button");
        // The position was chosen on the management screen. Reading it in another building shows
        // that the change reached the rest of the guild's screens.
        Assert.True(journey.Sees("Vice-president"));

        journey.Press("BackButton", "ManageButton", "QuitButton");
        journey.Settle();
        journey.Snapshot("MessageDialogLayer-dissolve");
        journey.Wire.Drop("guild_destroy");
        journey.Confirm();
        journey.TryAgain();
        Assert.True(QZ_HomeInfoClass.IsOpen);
        // The guild is gone for both sides even though the first answer was lost. The client's uid
        // and the server's standing are both back to 0.
        Assert.Equal((0, 0), (journey.Player.guildUID, journey.OnServer(player => player.State<GuildStanding>().GuildId)));
        journey.OpenGuild<QZ_GuildCreateMenuClass>();
    }

    [Fact]
    public void The_notice_changes_at_once_and_a_message_stays_on_the_board()
    {
        using var journey = GuildSteps.Presiding();
        journey.Press("MembersSign");
        // The edit button opens the text dialog, which then receives the typed notice.
        journey.Enter("EditButton", "Buns at six.");
        journey.Snapshot("TextEditDialogLayer-notice");
        journey.Press("TextOKButton");
        Assert.False(QZ_TextEditDialogClass.IsOpen);
        Assert.True(journey.Sees("Buns at six."));
        journey.Snapshot("GuildMemberLayer-president");

        // An applicant is accepted first, so that the guild has somebody besides the president
        // when the message is written.
        journey.Press("BackButton", "ManageButton", "Request0/AcceptButton");
        journey.Enter("MailButton", "Who has my scarf?");
        journey.Snapshot("TextEditDialogLayer-message");
        journey.Press("TextOKButton", "BackButton", "OpenLogButton");
        journey.Snapshot("GuildBuilding2Layer-log");
        Assert.True(journey.Sees("Robin: Who has my scarf?"));

        // This message is placed on the server alone. The client must not show it until it has
        // asked for the log again, which has to happen within the 15 seconds stepped below.
        journey.Arrange(player => player.Guild()!.Say(player, "Found it."));
        Assert.False(journey.Sees("Found it."));
        journey.StepSeconds(15);
        Assert.True(journey.Sees("Found it."));

        journey.ReEnter();
        journey.OpenGuild<QZ_GuildBuildingClass>();
        Assert.True(journey.Sees("Robin: Who has my scarf?"));
        // Coming back fetches the log anew. The message must be held once, not added beside the
        // copy from before.
        Assert.Single(journey.State.guildLogList, entry => entry.text.Contains("scarf?"));
    }

    [Fact]
    public void Records_that_the_tables_lack_leave_the_rest_of_each_screen_working()
    {
        using var journey = GuildSteps.Presiding();
        // Only the quest facility's step to level 2 has a record, so three price labels are blank
        // and the fourth reads 7.
        Replace(journey, QZ_GuildLevelUpTable.Instance, QZ_GuildLevelUpTable.NAME, """{ "quest": { "2": { "wealth": 7 } } }""");
        Replace(journey, QZ_GuildDonateTable.Instance, QZ_GuildDonateTable.NAME,
            """{ "normal": { "dailyCount": 0, "money": [5] }, "high": { "dailyCount": 1 } }""");
        // Leaving and coming back makes the base draw its labels from the replaced tables.
        journey.Press("BackButton", "GuildButton");
        Assert.Equal(["", "", "", "7"], QZ_GuildBuildingClass.Live.BuildPrice.Select(price => price.Text));

        journey.Press("DonateButton", "Donate1Button", "Donate2Button");
        // The normal donation has a daily count of 0, so its press does nothing. The high one has
        // a count of 1 and goes through although its record names no price.
        Assert.Equal((0, 1), (journey.State.guildMember.normalDonate, journey.State.guildMember.highDonate));
    }

    [Fact]
    public void A_blessing_a_donation_or_a_stat_without_a_record_is_not_offered()
    {
        using var journey = GuildSteps.Presiding();
        Replace(journey, QZ_GuildBlessingTable.Instance, QZ_GuildBlessingTable.NAME, """{ "expUp": { "time": 60 } }""");
        Replace(journey, QZ_GuildDonateTable.Instance, QZ_GuildDonateTable.NAME, """{ "high": { "dailyCount": 1 } }""");
        Replace(journey, QZ_GuildTrainingLimitTable.Instance, QZ_GuildTrainingLimitTable.NAME,
            """{ "2": { "wealth": [0, 5] } }""");

        // These two tables keep their old records through a reload.
        journey.ReEnter();
        journey.Press("GuildButton", "BufButton");
        // Only expUp is left in the table, and it belongs to the third button.
        Assert.Equal([false, false, true], QZ_GuildBufClass.Live.Button.Select(button => button.Active));

        journey.Press("CloseButton", "DonateButton");
        Assert.Equal((false, true), (journey.CanTap("Donate1Button"), journey.CanTap("Donate2Button")));
        // Opening the dialog with a record missing must still fill in the rest, such as the wealth
        // of 500.
        Assert.Equal("500", QZ_GuildDonateClass.Live.Wealth.Text);

        journey.Press("CloseButton", "TrainingSign", "GuildTab");
        // The only record is for stat 2, which is row Stat1, so that row alone of the two can be
        // raised.
        Assert.Equal((false, true), (journey.CanTap("Stat0/LimitButton"), journey.CanTap("Stat1/LimitButton")));
    }

    /// <summary>What the guild's purchases change, written alike for the server and the client.</summary>
    static string[] GuildLedger(Player player)
    {
        // The donations are read from today's record, as the client's counts also cover one day
        // only.
        var (guild, standing) = (player.Guild()!, player.State<GuildStanding>());
        var donations = player.Today<GuildDay>().Donations;
        return Ledger(guild.Wealth, standing.Contribution, donations[DonationKind.Normal], donations[DonationKind.High],
            Stats.Select(stat => guild.TrainingCaps[stat]), Stats.Select(stat => standing.Training[stat]));
    }

    /// <summary>
    /// The arguments must stay in the same order as in the server's version above, caps before
    /// trained levels, or equal holdings would compare as different.
    /// </summary>
    static string[] GuildLedger(KX_GlobalData state) => Ledger(state.guildInfo.wealth, state.guildMember.contribution,
        state.guildMember.normalDonate, state.guildMember.highDonate, Stats.Select(stat => state.guildTraining.statLv[stat]),
        Stats.Select(stat => state.memberTraining.statLv[stat]));

    /// <summary>
    /// Plain lines of text let a failed comparison show which figure differs, such as "donations 0
    /// and 1" against "donations 0 and 2".
    /// </summary>
    static string[] Ledger(int wealth, int contribution, int normal, int high, IEnumerable<int> caps, IEnumerable<int> trained) =>
    [
        $"wealth {wealth}, contribution {contribution}", $"donations {normal} and {high}",
        $"caps {string.Join(' ', caps)}", $"trained {string.Join(' ', trained)}",
    ];

    /// <summary>
    /// The file has to be in the data folder before the reload reads it. The journey then steps
    /// until the table reports itself loaded, so the caller can use the new records at once.
    /// </summary>
    static void Replace(Journey journey, IDataTable table, string name, string json)
    {
        File.WriteAllBytes(Path.Combine(journey.DataFolder, "GameData", name + ".gdpack"), PackageWriter.Text(name, json));
        table.Reload();
        journey.StepUntil(() => table.loaded);
    }
}
