/*
 * Plays the refills of stamina, skill points and coins through the shop's dialogs, and compares
 * what they show with what the player or the local server then holds. A journey arranges the
 * player's counts first, because the price in a dialog follows from them, then opens the dialog by
 * its button and pays. The journeys share constants but no state: each starts its own game and
 * disposes of it at the end.
 */
using Lanternfall.Journeys.Characters;
using Lanternfall.Journeys.Home;

namespace Lanternfall.Journeys.Shop;

public sealed class RecoveryJourneys
{
    const string Stones = "BuyWithStonesButton";
    const string Advert = "BuyWithAdvertButton";
    const int RiceBall = 15032;

    [Fact]
    public void Stamina_comes_back_for_stones_an_advert_and_food()
    {
        using var game = Journey.AtHome(player =>
        {
            player.SetLevel(60);
            player.Stamina.Set(0);
            // One refill is already counted, so the next costs 30 and 3 are left. Paying it raises
            // the count to 2, and the dialog turns to 60 and 2.
            player.DailyCounts["staminaRecover"] = 1;
        });
        game.Tap("AddStaminaButton");
        var dialog = game.WaitFor<QZ_StaminaRecoveryClass>();
        var stones = game.Player.totalMagicStone;
        Assert.Equal(("30", "Refills left today: 3"), (dialog.RecoveryPrice.Text, dialog.RecoveryCount.Text));

        game.Tap(Stones);
        game.ClosePopups();
        Assert.Equal(("60", "Refills left today: 2"), (dialog.RecoveryPrice.Text, dialog.RecoveryCount.Text));
        Assert.Equal((60, stones - 30), ((int)game.Player.stamina, game.Player.totalMagicStone));

        game.Tap(Advert);
        game.WaitForText("A short break");
        game.StepSeconds(1);
        game.SnapshotShapes("AdvertPlaceholder");
        game.WaitForText("Adverts left today: 2");
        Assert.Equal((120, stones - 30), ((int)game.Player.stamina, game.Player.totalMagicStone));

        // Holding the food must not eat it: no by_item request may have left once the hold is over
        // and back has been pressed.
        game.Hold($"{RiceBall}", seconds: 1.5f);
        game.Settle();
        game.PressBack();
        Assert.Empty(game.Wire.SentTo("by_item"));

        for (var bite = 0; bite < 3; bite++) game.Press($"{RiceBall}");
        Assert.True(game.Sees(ST.sys(412)));
        Assert.Equal((160, 0), ((int)game.Player.stamina, game.Held(RiceBall)));
        Assert.StartsWith("160 / ", dialog.textStamina.Text);

        game.Tap(Stones);
        game.WaitForText(ST.sys(605));
    }

    [Fact]
    public void The_server_refuses_stamina_beyond_the_days_limit()
    {
        using var game = Journey.AtHome(player =>
        {
            player.Stamina.Set(5);
            player.Items.Clear();
            // The count starts at the limit of the player's VIP level, so one more refill is too
            // many and stamina must stay at 5 on the server.
            player.DailyCounts["staminaRecover"] = player.Vip.StaminaRecover;
        });
        game.Choose("AddStaminaButton", "StaminaRecoveryLayer-empty");
        game.Tap(Stones);
        game.WaitForText("You cannot buy this again today.");
        Assert.Equal(5, (int)game.OnServer(player => player.Stamina.Value));
    }

    [Fact]
    public void A_refill_after_the_servers_midnight_counts_the_stones_that_it_took()
    {
        const int BigSpender = 10000901;
        using var game = Journey.AtHome(player =>
        {
            player.SetLevel(60);
            player.DailyCounts["staminaRecover"] = 4;
        });
        // 14.9 hours here and 12 idle minutes later make 15.1, so midnight falls while the dialog
        // is open. It still shows 120 for the old count of 4, but the server charges the new day's
        // 30.
        game.Calendar.Advance(TimeSpan.FromHours(14.9));
        game.Arrange(player => player.Stamina.Set(0));
        game.ReEnter();
        var dialog = game.Visit<QZ_StaminaRecoveryClass>("AddStaminaButton");
        Assert.Equal("120", dialog.RecoveryPrice.Text);

        var stones = game.Player.totalMagicStone;
        game.Idle(TimeSpan.FromMinutes(12));
        // Forgetting the earlier requests keeps an older achievement upload from being the first
        // match below.
        game.Wire.Sent.Clear();
        game.Tap(Stones);
        game.ClosePopups();
        Assert.Equal(("Refills left today: 3", 30), (dialog.RecoveryCount.Text, stones - game.Player.totalMagicStone));
        var spent = game.Wire.SentTo("set_achievements").SelectMany(upload => upload.Body["achievementValues"]!.Items)
            .Select(entry => entry.RequireObject()).First(entry => entry["id"]!.Int == BigSpender);
        Assert.Equal(30, spent["count"]!.Int);
    }

    [Fact]
    public void Skill_points_are_sold_only_to_a_player_who_has_none()
    {
        using var game = Journey.AtHome(player =>
        {
            player.SetLevel(20);
            player.SkillPoints.Set(0);
        });
        game.OpenKeeper(CharacterSteps.Wren);
        game.Press("SkillTreeButton");
        game.Visit<QZ_SkillPointRecoveryClass>("AddSkillPointButton");
        game.Tap(Stones);
        game.ClosePopups();
        Assert.False(QZ_SkillPointRecoveryClass.IsOpen);
        Assert.Equal(game.Player.maxSkillPoint, game.Player.skillPoint);

        // The button has gone with the need for it.
        QZ_CharSkillTreeClass.Live.AddSkillPointButtonClick();
        game.TapWhenReady(Stones);
        game.WaitForText("Use the skill points you have first.");
        // The one request belongs to the purchase above, so the second attempt was turned down
        // before anything was sent.
        Assert.Single(game.Wire.SentTo("recover_skill_point"));
    }

    [Fact]
    public void An_exchange_shows_its_coins_before_any_announcement_and_is_paid_once_despite_a_retry()
    {
        using var game = Journey.AtHome();
        game.AllowNetworkErrors();
        var (money, stones) = (game.Player.playerMoney, game.Player.totalMagicStone);
        game.Tap("AddMoneyButton");
        game.WaitFor<QZ_ExchangeMoneyClass>();
        // The first exchange fails on the wire and the retry button sends it again, yet the server
        // must book a single payment: 5,000 coins for 10 stones.
        game.Wire.Drop("money_exchange");
        game.Tap(Stones);
        game.TapWhenReady("TryButton2");

        Assert.EndsWith("5,000", game.WaitFor<QZ_PresentDialogClass>().SingleName.Text);
        Assert.True(QZ_ExchangeMoneyClass.IsOpen && !QZ_MessageDialogQuestClass.isEnable());
        game.ClosePopups();
        Assert.False(QZ_ExchangeMoneyClass.IsOpen);
        Assert.Equal((money + 5000, stones - 10), game.OnServer(player => (player.Money, player.Stones)));

        game.ReEnter();
        game.Tap("AddMoneyButton");
        // The price is read after a fresh entry, so its rise from 10 to 20 shows that the exchange
        // still counts after the game has been loaded anew.
        Assert.Equal("20", QZ_ExchangeMoneyClass.Live.RecoveryPrice.Text);
    }
}
