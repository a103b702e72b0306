/*
 * Fills in the steps that CodeDialog leaves open: the check and the confirmation each send a new
 * QZ_ClientUseBindingCode, closing hides the node, and an accepted confirmation closes the dialog
 * by itself.
 */
namespace Lanternfall.Game.Screens.Boot.Accounts;

/// <summary>The title's dialog for the binding code that another device shows.</summary>
public sealed class QZ_BindingClass : CodeDialog
{
    public override Node Build() => BuildDialog(Line.BindingTitle, Line.BindingHelp);

    protected override AccountTransferRequest NewRequest() => new QZ_ClientUseBindingCode();

    protected override void Close() => Node.Active = false;

    protected override void ShowRefusal(string prompt) => QZ_MessageClass.Show(prompt);

    protected override void ShowNoAccount(string message) => QZ_MessageDialogClass.Show(message, null);

    protected override void OnConfirmed() => Close();
}
