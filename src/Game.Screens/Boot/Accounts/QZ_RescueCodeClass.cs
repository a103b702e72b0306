/*
 * Opens a hidden code dialog after a run of taps and supplies the parts that CodeDialog leaves to
 * its subclasses. Build places a secret button, whose clicks HidingButtonDown counts until it
 * activates the dialog. A checked code ends in Close, which plays the hiding effect.
 */
namespace Lanternfall.Game.Screens.Boot.Accounts;

/// <summary>The hidden dialog for a code from the support staff, opened by nine taps on the title's top left corner.</summary>
public sealed class QZ_RescueCodeClass : CodeDialog
{
    const int TapsToOpen = 9;

    static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(10);

    Node RescueCodeDialog = null!;
    int ClickCount;
    DateTime LastTime = Time.Now;

    UIFadeInOut FadeInOut => RescueCodeDialog.Require<UIFadeInOut>();

    public override Node Build() => Kit.Group(
        BootPieces.SecretButton("HidingButton", HidingButtonDown).At(-860, 460),
        RescueCodeDialog = BuildDialog(Line.RescueTitle, Line.RescueHelp).Called("RescueCodeDialog").Hidden());

    public void HidingButtonDown()
    {
        // A pause over 10 seconds starts the run again at 1, so nine taps count only while each
        // follows the last within that limit.
        ClickCount = Time.Now - LastTime > LongestPause ? 1 : ClickCount + 1;
        LastTime = Time.Now;
        if (ClickCount < TapsToOpen) return;

        ClickCount = 0;
        RescueCodeDialog.Active = true;
        FadeInOut.ScaleEffect(0.1f, 1.1f, 4, delay: false);
    }

    protected override AccountTransferRequest NewRequest() => new QZ_ClientUseRescueCode();

    protected override void Close() => FadeInOut.ScaleHideEffect(delay: false);

    protected override void ShowRefusal(string prompt) => QZ_MessageDialogClass.Show(prompt, null, null);

    protected override void ShowNoAccount(string message) => ShowRefusal(message);

    protected override void OnChecked() => Close();
}
