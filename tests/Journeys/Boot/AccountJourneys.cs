/*
 * Moves accounts to a device by transfer code or rescue code, also when an answer is lost or late.
 * The transfer tests run two journeys: the first, at home, shows a code, and the second, which has
 * the first as its host, types it on the title. BringAccount stops at the question before the
 * account is accepted, so that a test can still drop the answer on the wire before it taps
 * MessageOK. The account's UID or the player's name then tells whose account the device holds.
 */
namespace Lanternfall.Journeys.Boot;

public sealed class AccountJourneys
{
    /// <summary>
    /// The height of the start button, for a tap by position that is made whether or not the button
    /// can be pressed.
    /// </summary>
    const float StartButtonY = -368;

    [Fact]
    public void The_code_shown_at_home_brings_the_account_to_a_second_installation()
    {
        using var first = Journey.AtHome();
        OpenTransferPage(first);
        var (code, account) = (first.State.bindingCode, first.State.accountData.UID);
        Assert.NotEmpty(code);
        Assert.True(first.Sees(code));

        using var second = new Journey(new JourneyOptions { Host = first });
        second.TapWhenReady("SystemButton");
        second.TapWhenReady("BindingButton");
        second.SendCode("wrong");
        second.WaitForMessage("wrong or has expired");
        second.Settle();
        second.Snapshot("BindingLayer");

        second.SendCode(code);
        second.TapWhenReady("MessageCancel");
        // Declining must leave the account alone. The code stays in its field, so the next tap on
        // CodeOKButton asks again without typing.
        Assert.NotEqual(account, second.State.accountData.UID);
        second.TapWhenReady("CodeOKButton");
        second.TapWhenReady("MessageOK");
        second.WaitForText("ID: " + account);

        second.TapWhenReady("StartButton");
        second.StepUntil(() => Stage.Find("World1/ButtonGraphic/Star") is not null, what: "the starred world");
        second.TapWhenReady("World1");
        second.ArriveHome();
        Assert.Equal("Robin", second.Player.playerName);
    }

    [Fact]
    public void A_transfer_whose_answer_was_lost_leaves_the_device_as_it_was_and_can_be_made_again()
    {
        using var first = Journey.AtHome();
        OpenTransferPage(first);
        var (code, account) = (first.State.bindingCode, first.State.accountData.UID);

        using var second = new Journey(new JourneyOptions { Host = first });
        second.AllowNetworkErrors();
        second.TapWhenReady("StartButton");
        second.StepUntil(() => second.CanTap("World1"));
        // The second device gets an account of its own first, so that there is something to lose;
        // the restart then leads back to the title, where a code can be typed.
        var own = second.State.accountData.UID;
        second.Restart(quit: false);

        BringAccount(second, code);
        // Has to be set before MessageOK, the tap that sends the request.
        second.Wire.Drop("use_binding_code");
        second.TapWhenReady("MessageOK");
        second.StepUntil(() => QZ_ConnectingMsgClass.IsOfferingRetry);
        // Restarts where a retry is offered: the device must still show its own account, and the
        // same code must work when typed afresh.
        second.Restart(quit: false);
        second.WaitForText("ID: " + own);

        BringAccount(second, code);
        second.TapWhenReady("MessageOK");
        second.WaitForText("ID: " + account);
        second.ChooseWorld();
        second.ArriveHome();
        Assert.Equal("Robin", second.Player.playerName);
    }

    [Fact]
    public void The_transfer_page_opens_its_help_and_registers_a_code_under_an_eight_digit_password()
    {
        using var game = Journey.AtHome();
        OpenTransferPage(game);
        game.TapWhenReady("LinkButton");
        game.TapWhenReady("MessageOK");
        Assert.Single(game.OpenedAddresses);

        game.TapWhenReady("InheritanceButton");
        game.WaitForMessage(ST.sys(924));
        game.Snapshot("SpareCodeQuestion");
        game.TapWhenReady("MessageOK");
        game.WaitForMessage("has been registered");
        // Both bounds are included, and every number between them has eight digits.
        Assert.InRange(game.Wire.SentTo("create_inheritance_code").Single().Body["password"]!.Int, 10_000_000, 99_999_998);

        game.PressBack();
        game.WaitFor<Game.Screens.Home.Options.QZ_SystemMenuClass>();
    }

    [Fact]
    public void Nine_taps_in_a_row_open_the_rescue_dialog_and_its_settings_show_on_the_next_title()
    {
        using var game = BootRoad.Returning();
        TapHiddenSpot(game, 4);
        // The pause breaks the row. Twelve taps have been made after the next eight, yet no dialog
        // may open; had the first four still counted, the fifth of the eight would have been the
        // ninth. One more tap completes nine.
        game.StepSeconds(11);
        TapHiddenSpot(game, 8);
        Assert.Null(Stage.Find("RescueCodeDialog"));
        TapHiddenSpot(game, 1);
        game.Settle();
        game.Snapshot("RescueCode");
        game.SendCode("debug");
        game.Settle();

        game.Restart();
        game.WaitForText("Support mode");
    }

    [Fact]
    public void A_lost_rescue_confirmation_can_be_sent_again()
    {
        using var game = new Journey();
        game.AllowNetworkErrors();
        TapHiddenSpot(game, 9);
        game.SendCode("veteran");
        game.StepUntil(() => QZ_MessageDialogClass.IsShowing);
        game.Wire.Drop("use_rescue_code");
        game.TapWhenReady("MessageOK");
        // Sends the same code again from the retry box, without going back to the title.
        game.TapWhenReady("TryButton");

        game.ChooseWorld();
        game.WaitForScene(SceneNames.Home);
        Assert.Equal("Old Hand", game.Player.playerName);
    }

    [Fact]
    public void While_a_rescued_account_is_on_its_way_the_start_button_cannot_make_a_new_one()
    {
        using var game = new Journey();
        TapHiddenSpot(game, 9);
        game.SendCode("veteran");
        game.StepUntil(() => QZ_MessageDialogClass.IsShowing);

        // On a slow line the new account's answer would come last and take the device.
        game.Wire.Delay("use_rescue_code", 3);
        // With the start button tapped half a second after MessageOK, a new account's answer would
        // come at about 6.5 seconds, well after the rescued one at 3. The 8 seconds stepped below
        // outlast both.
        game.Wire.Delay("account_new", 6);
        game.TapWhenReady("MessageOK");
        game.StepSeconds(0.5f);
        game.TapAt(0, StartButtonY);
        game.StepSeconds(8);
        // Checked before StartAgain, which clears the list of sent requests.
        Assert.Empty(game.Wire.SentTo("account_new"));

        game.StartAgain(quit: false);
        game.ChooseWorld();
        game.WaitForScene(SceneNames.Home);
        Assert.Equal("Old Hand", game.Player.playerName);
    }

    /// <summary>Types the code on the title and waits for the question whether to take the account.</summary>
    static void BringAccount(Journey game, string code)
    {
        game.TapWhenReady("SystemButton");
        game.TapWhenReady("BindingButton");
        game.SendCode(code);
        game.StepUntil(() => QZ_MessageDialogClass.IsShowing);
    }

    static void OpenTransferPage(Journey game)
    {
        // Opens the menu through its handler, not by a tap, so the journey must already be at
        // home.
        QZ_MainButtonManageClass.Live.SystemMenuButtonClick();
        game.Visit<QZ_InheritanceUIClass>("InheritButton");
    }

    static void TapHiddenSpot(Journey game, int times)
    {
        for (var i = 0; i < times; i++) game.TapWhenReady("HidingButton");
    }
}
