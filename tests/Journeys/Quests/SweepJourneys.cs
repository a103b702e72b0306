/*
 * Plays the quest dialog of a running game against its local server and checks what a sweep costs,
 * when it is refused and how an elite quest gets its plays back. AtFirstQuest and AtEliteQuest
 * hand the player's setup to Journey.AtHome, then open a quest, so the dialog is live when the
 * test body starts. From there a test taps nodes by name, waits for a popup class and compares
 * what is shown with the state of the client, the server or both.
 */
using Lanternfall.Journeys.Home;
using Lanternfall.LocalServer.Players;
using Lanternfall.LocalServer.Quests;

namespace Lanternfall.Journeys.Quests;

public sealed class SweepJourneys
{
    const int Ticket = QZ_Define.ICON_ID_SWEEP_TICKET;

    [Fact]
    public void A_sweep_costs_stamina_and_a_ticket_once_even_when_its_reply_is_lost()
    {
        using var game = AtFirstQuest(player => player.SetLevel(10));
        game.Snapshot("QuestInfoLayer");
        // Both amounts are read before the sweep, so the last check is a difference: one ticket
        // and 6 stamina less, whatever the player began with.
        var (tickets, stamina) = (game.State.GetItemData(Ticket).count, (int)game.Player.stamina);
        game.AllowNetworkErrors();
        game.Wire.Garble("enter_quest_sweep");

        game.Tap("AutoButton");
        game.TapWhenReady("MessageOK");
        game.StepUntil(() => QZ_ConnectingMsgClass.IsOfferingRetry);
        // Trying again repeats a sweep whose answer never arrived. Were it counted as a new one,
        // two tickets and 12 stamina would be gone and the last check would fail.
        game.TapWhenReady(QZ_ConnectingMsgClass.Live.TryButton2);
        game.WaitFor<QZ_QuestSweepResultClass>();
        Assert.True(game.Sees("+350") && game.Sees("+20"));

        game.TapAt(800, -480);
        Assert.True(game.Sees("*" + (tickets - 1)));
        Assert.Equal((tickets - 1, stamina - 6), (game.OnServer(player => player.Items[Ticket]), (int)game.Player.stamina));
    }

    /// <summary>
    /// One sweep costs 6 stamina, so 55 stamina pays for nine (54) and 11 for just one, which is
    /// too few for a multi sweep. Tickets lower the number to 4, and a single ticket is refused.
    /// With no ticket at all the offer turns to stones, and without stones it is refused too.
    /// </summary>
    [Theory]
    [InlineData(55, 20, 3000, "Sweep x9? Each")]
    [InlineData(55, 4, 3000, "Sweep x4? Each")]
    [InlineData(55, 1, 3000, "Not enough Sweep Tickets")]
    [InlineData(55, 0, 3000, "Sweep x2 for")]
    [InlineData(55, 0, 0, "Not enough glowstones")]
    [InlineData(11, 20, 3000, "Not enough stamina")]
    public void The_multi_sweep_asks_for_what_the_player_can_pay(int stamina, int tickets, int stones, string answer)
    {
        using var game = AtFirstQuest(player =>
        {
            player.Stamina.Set(stamina);
            (player.FreeStones, player.PaidStones) = (stones, 0);
        });
        // The tickets change in the client's state while the dialog is already open, so the
        // callback has to run before the tap to make the dialog count them again.
        game.State.UpdateItemCount(Ticket, tickets);
        QZ_BattleQuestInfoClass.Live.RefrechCountCallback();
        game.Tap("Auto10Button");
        game.WaitForText(answer);
        game.Snapshot("QuestInfoLayer-" + (answer.StartsWith("Sweep") ? "ask" : "refused"));
        // A refusal is a text without a dialog; the confirmation opens only when there is
        // something to ask.
        Assert.Equal(answer.StartsWith("Sweep"), QZ_MessageDialogClass.IsShowing);
    }

    [Fact]
    public void Sweeping_needs_three_stars_and_sweeping_many_a_vip_level()
    {
        using var game = AtFirstQuest(player =>
        {
            player.VipPoints = 0;
            player.Clear(10102, stars: 110);
        });
        game.Snapshot("QuestInfoLayer-vip");
        Assert.True(game.CanTap("AutoButton") && game.Sees("From VIP 1"));
        Assert.False(game.CanTap("Auto10Button"));

        game.Tap("CloseButton");
        game.OpenQuest(2);
        game.Snapshot("QuestInfoLayer-locked");
        Assert.False(game.CanTap("AutoButton"));
    }

    [Fact]
    public void An_elite_quests_plays_come_back_for_stones_and_for_an_advert()
    {
        using var game = AtEliteQuest();
        var (stones, price) = (game.Player.totalMagicStone, QZ_EliteQuestResetTable.Instance.StonePrice(0));

        // Stones pay first and the advert second. Both rounds expect the same balance, stones -
        // price, so the second one proves that the advert cost nothing.
        foreach (var payment in new[] { "StoneResetButton", "AdResetButton" })
        {
            game.TapText("Sweep x3");
            game.TapWhenReady("MessageOK");
            game.WaitFor<QZ_QuestSweepResultClass>();
            Assert.True(game.Sees("+2,100"));
            game.Snapshot("QuestSweepLayer-elite");
            game.TapWhenReady("SweepOKButton");
            game.Snapshot("QuestInfoLayer-elite");
            // Sweeping three times used up all three plays, so the quest cannot be started until
            // the reset below.
            Assert.False(game.CanTap("QuestStartButton"));

            game.Tap("ResetButton");
            game.WaitFor<QZ_RefrechQuestCountClass>();
            game.Tap(payment);
            // A popup that comes up after the payment is tapped as it appears, so that it cannot
            // hold up the closing of the reset dialog.
            game.StepUntil(() =>
            {
                if (game.OpenPopup() is { } popup) game.Tap(popup);
                return !QZ_RefrechQuestCountClass.IsOpen;
            });
            Assert.True(game.CanTap("QuestStartButton") && game.Sees("3 / 3"));
            Assert.Equal(stones - price, game.Player.totalMagicStone);
        }
    }

    [Fact]
    public void A_reset_after_midnight_finds_the_plays_back_and_charges_nothing()
    {
        using var game = AtEliteQuest();
        game.TapText("Sweep x3");
        game.TapWhenReady("MessageOK");
        game.TapWhenReady("SweepOKButton");
        // Read after the sweep, so that any later difference could come only from the reset.
        var stones = game.Player.totalMagicStone;

        // The dialog stays open while the clock passes midnight, so the reset is asked for on a
        // day on which no play has been used.
        game.Idle(TimeSpan.FromHours(15.1));
        game.Tap("ResetButton");
        game.WaitFor<QZ_RefrechQuestCountClass>();
        game.Tap("StoneResetButton");
        game.StepUntil(() => !QZ_RefrechQuestCountClass.IsOpen);
        Assert.True(game.CanTap("QuestStartButton") && game.Sees("3 / 3"));
        Assert.Equal((stones, stones), (game.Player.totalMagicStone, game.OnServer(player => player.Stones)));
        // The new day's record must be empty as well: a reset noted there would count although it
        // was not needed.
        Assert.Empty(game.OnServer(player => player.Today<QuestDay>().Resets));
    }

    [Fact]
    public void The_dialog_of_a_quest_that_no_list_has_ignores_its_buttons()
    {
        using var game = Journey.AtHome();
        QZ_BattleQuestInfoClass.Choose(19999);
        game.TapWhenReady("QuestStartButton");
        Assert.False(QZ_PartyEditClass.IsOpen);
    }

    [Fact]
    public void A_drop_tells_what_it_is_and_a_vip_table_without_batch_sweeps_names_no_level()
    {
        using var game = AtFirstQuest(_ => { });
        game.Tap(QZ_BattleQuestInfoClass.Live.ScrollableAreaItem.Content.Children.First(drop => drop.Active));
        game.Settle();
        Assert.NotNull(Stage.Find<QZ_ItemInfoDialogClass>());
        game.PressBack();

        // With batchSweep at zero in every row there is no VIP level to name. The cover must still
        // lie over the button, but with an empty text.
        QZ_VIPTable.Instance.Table.ForEach(row => row.batchSweep = 0);
        QZ_BattleQuestInfoClass.Live.RefrechCountCallback();
        Assert.Equal((true, ""), (QZ_BattleQuestInfoClass.Live.VIPCover.Active, QZ_BattleQuestInfoClass.Live.VIPCoverText.Text));
    }

    /// <summary>
    /// Goes straight to the map page of quest 20101 and waits for it before opening the quest,
    /// since the page has to be there first. The 200 stamina is meant to last for the repeated
    /// sweeps.
    /// </summary>
    static Journey AtEliteQuest()
    {
        var game = Journey.AtHome(player =>
        {
            player.ClearThrough(20101);
            player.Stamina.Set(200);
        });
        QZ_MainButtonManageClass.Live.BattleMapButtonClick(20101);
        game.WaitForMapPage();
        game.OpenQuest(1);
        return game;
    }

    /// <summary>
    /// Quest 10101 is cleared before arrange runs, so a test's own setup comes last and can
    /// override it.
    /// </summary>
    static Journey AtFirstQuest(Action<Player> arrange)
    {
        var game = Journey.AtHome(player =>
        {
            player.Clear(10101);
            arrange(player);
        });
        game.OpenMap();
        game.OpenQuest(1);
        return game;
    }
}
