/*
 * Drives the shared dialogs through taps, typing and the back key, and checks what their callbacks
 * report. Callbacks add to one list of answers, so a comparison proves both which of them ran and
 * in what order. A page handler lies at the bottom of the back key's stack throughout, and shows
 * up in that list when no dialog takes the key.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class DialogTests : IDisposable
{
    readonly ScreenRun run = new();
    readonly List<string> answers = [];

    public DialogTests() => QZ_BackButtonClass.AddBackButton("Page", () => answers.Add("page"), top: false);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Back answers the question with its cancel callback. On the box with one button it does
    /// nothing, yet does not reach the page either; only once the box is closed does the page hear
    /// it.
    /// </summary>
    [Fact]
    public void The_back_key_cancels_a_question_but_cannot_dismiss_a_box_with_one_button()
    {
        QZ_MessageDialogClass.Show(ST.sys(8), () => answers.Add("ok"), () => answers.Add("cancel"));
        run.StepSeconds(1);
        run.Snapshot("MessageDialog");
        run.PressBack();

        QZ_MessageDialogClass.Show("Read me", () => answers.Add("read"));
        run.PressBack();
        run.TapWhenReady("MessageClose");
        run.PressBack();

        Assert.Equal(["cancel", "read", "page"], answers);
    }

    /// <summary>
    /// The box can be tapped even while the overlay holds input off. Closing it must bring back the
    /// state that the overlay calls for, not simply turn input on.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_box_over_the_overlay_leaves_input_off_only_while_the_overlay_is_still_up(bool overlayHides)
    {
        QZ_ConnectingMsgClass.Show();
        QZ_MessageDialogClass.Show("Read me", null);
        if (overlayHides) QZ_ConnectingMsgClass.Hide();
        run.TapWhenReady("MessageClose");

        Assert.Equal(overlayHides, Touch.Enabled);
    }

    /// <summary>
    /// Looks at 1.4 and at 1.6 seconds, either side of the limit.
    /// </summary>
    [Fact]
    public void A_toast_goes_after_a_second_and_a_half()
    {
        QZ_MessageClass.ShowSys(100);
        run.StepSeconds(1.4f);
        run.Snapshot("MessageNormal");
        Assert.True(QZ_MessageClass.IsEnable());

        run.StepSeconds(0.2f);
        Assert.False(QZ_MessageClass.IsEnable());
    }

    /// <summary>
    /// The number in a button's name is the digit's place, from the ones up. From 0, the ones go
    /// down to 9 and up to 0 again, and the tens then make 10; a carry would have made 20. Taking
    /// one from the hundreds wraps to 910, which is held to 250. OK leaves the dialog open, and
    /// back closes it without an answer.
    /// </summary>
    [Fact]
    public void Digits_wrap_without_a_carry_and_stop_at_the_limit()
    {
        QZ_NumberDialogClass.Show(250, () => answers.Add(QZ_NumberDialogClass.Live.GetNumber().ToString()));
        string[] buttons = ["SubButton0", "AddButton0", "AddButton1", "NumberOKButton", "SubButton2", "NumberOKButton"];
        foreach (var button in buttons)
        {
            run.TapWhenReady(button);
        }

        run.Snapshot("NumberDialogLayer");
        run.PressBack();

        Assert.Equal(["10", "250"], answers);
        Assert.False(QZ_NumberDialogClass.IsOpen);
    }

    /// <summary>
    /// The 50 characters kept include the space at the end, and the wrapping on show adds no line
    /// breaks to the answer.
    /// </summary>
    [Fact]
    public void Typed_text_is_cut_at_its_limit_and_shown_wrapped()
    {
        var dialog = QZ_TextEditDialogClass.CreateUI();
        dialog.SetState("", 50, () => answers.Add(dialog.InputText));
        run.Type("We meet at the old mill at dusk. Bring oil, bring buns, bring a friend.");
        run.WaitForText("bring");
        run.Snapshot("TextEditDialogLayer");
        run.TapWhenReady("TextOKButton");

        Assert.Equal(["We meet at the old mill at dusk. Bring oil, bring "], answers);
    }

    /// <summary>
    /// The ids have gaps, so reporting a position in the list would not find the right entry.
    /// </summary>
    [Fact]
    public void A_choice_reports_the_id_of_its_entry()
    {
        var dialog = QZ_TypeSelectClass.CreateUI();
        var choices = new Dictionary<int, string> { [3] = "Easy going", [5] = "Keen", [8] = "Night owls" };
        dialog.SetState("Policy", choices, select: 5, () => answers.Add(choices[dialog.Select]));
        run.TapWhenReady("Choice8");
        run.Snapshot("TypeSelectDialogLayer");

        Assert.Equal(["Night owls"], answers);
    }
}
