/*
 * Checks what the game does with input that falls into a screen's opening or closing. The tests
 * reach a screen through hit-tested taps and then act while it is still moving, often by calling a
 * click handler directly, since that skips hit testing and lands on the chosen frame. A delay or
 * cut on the wire is set before the click that sends the request, or it would come too late.
 */
using Lanternfall.Journeys.Guilds;
using Lanternfall.Journeys.Home;

namespace Lanternfall.Journeys.Abuse;

/// <summary>Taps that come before a screen has arrived, or after it has begun to leave.</summary>
public class HasteJourneys
{
    [Fact]
    public void The_guild_base_takes_no_taps_on_its_way_out_while_the_bars_do()
    {
        string[] buttons = ["QuestsSign", "TrainingSign", "DonateButton"];
        using var game = GuildSteps.Presiding(wealth: 500_000);
        Assert.All(buttons, button => Assert.True(game.CanTap(button), button));

        // PressBack steps a single frame and CanTap steps none, so the checks below see the first
        // frame of the way out.
        game.PressBack();
        Assert.All(buttons, button => Assert.False(game.CanTap(button), button));
        Assert.True(game.CanTap("MenuButton"));
        game.WaitFor<QZ_HomeInfoClass>();
    }

    [Fact]
    public void A_friend_tab_chosen_while_the_page_pops_in_stays_and_gets_its_reply()
    {
        using var game = Journey.AtHome();
        game.Wire.Delay("get_all_friend_request", seconds: 2);
        game.Tap("FriendButton");
        game.StepUntil(() => QZ_FriendMainClass.IsOpen);
        QZ_FriendMainClass.Live.InviteButtonClick();

        var tab = game.WaitFor<QZ_FriendMainClass>().Layer[1];
        Assert.True(tab.IsShown);
        // IsShown alone would also hold for a tab whose reply was lost; buttons in its list show
        // that the reply arrived.
        Assert.NotEmpty(tab.Require<QZ_FriendRequestClass>().FriendButtonList);
    }

    [Fact]
    public void A_claim_that_fails_as_the_home_page_leaves_can_still_be_tried_again()
    {
        using var game = Journey.AtHome();
        // Disposing the run throws on logged errors that the test did not expect, and the cut
        // request below provokes one.
        game.AllowNetworkErrors();
        game.Idle(TimeSpan.FromMinutes(10));
        game.Wire.Cut("timely_gift");
        game.Tap("SystemButton");
        QZ_ShortCutClass.Live.TimelyGiftButtonClick();
        game.StepSeconds(2);

        game.TryAgain();
        game.WaitFor<QZ_SystemMenuClass>();
    }

    [Fact]
    public void Notices_closed_while_they_open_give_the_back_key_back()
    {
        using var game = Journey.AtHome();
        game.Tap("NoticeButton");
        QZ_NoticeMainClass.Live.BackButtonClick();

        game.PressBack();
        Assert.True(QZ_MessageDialogClass.IsShowing);
    }

    [Fact]
    public void Training_begun_as_its_panel_leaves_gets_its_reply()
    {
        using var game = GuildSteps.Presiding(wealth: 500_000);
        game.Visit<QZ_GuildTrainClass>("TrainingSign");
        game.Press("GuildTab", "Stat0/LimitButton", "MemberTab");
        game.Wire.Delay("guild_training", seconds: 2);
        game.PressBack();
        // The click goes straight to the button, because a hit-tested tap could be turned away
        // once the panel is leaving.
        Stage.Find("Stat0/StudyButton")!.Require<Button>().SendClick();
        Assert.True(QZ_ConnectingMsgClass.IsConnection());

        game.Settle();
        Assert.False(QZ_GuildTrainClass.IsShown);
    }

    [Fact]
    public void A_tile_that_changes_its_keeper_in_mid_feed_leaves_both_keepers_as_the_server_has_them()
    {
        using var game = Journey.AtHome(player => player.Train(player.Characters[1], 300));
        game.TapWhenReady("MenuButton");
        game.Visit<QZ_CharMainListClass>("MenuKeepers");
        game.Visit<QZ_CharUpgradeClass>("UpgradeButton");
        game.TapWhenReady("Teas/Origin/Content/15011");
        var tiles = Stage.FindAll<QZ_CharUpgradeButtonClass>().ToList();
        game.Tap(tiles[0]);
        game.StepUntil(() => tiles[0].isRunning);

        // The tile gets another keeper while its feeding still runs, so a result written to
        // whichever keeper the tile now shows would land on the wrong one.
        tiles[0].SetInfo(tiles[1].CharData);
        game.Settle();
        // Equivalent ignores the order of the lines, and strict rules out surplus ones.
        Assert.Equivalent(game.OnServer(Holdings.OnServer), Holdings.OnClient(game.State, game.Player), strict: true);
    }
}
