/*
 * Shows the account's binding code, asks the server for one when none is known, and registers a
 * new inheritance password on request. Show writes the code kept in State and sends a request only
 * if that is empty. The InheritanceButton path asks the player first and then sends a random
 * number. Both requests run as routines that wait for the reply, and a retry starts the routine
 * again with a new request.
 */
namespace Lanternfall.Game.Screens.Boot.Accounts;

/// <summary>The home scene's page that shows the code with which another device can take over the account.</summary>
[Template(Layout.InheritanceLayer)]
public sealed partial class QZ_InheritanceUIClass : Page<QZ_InheritanceUIClass>
{
    const int HelpQuestion = 2401000;
    const int HelpAddress = 2401002;
    const int NewCodeMessage = 924;
    const int LowestPassword = 10_000_000;
    /// <summary>
    /// The draw leaves out its upper bound, so passwords run from 10,000,000 to 99,999,998 and have
    /// eight digits each.
    /// </summary>
    const int PasswordLimit = 99_999_999;

    Label BindingCode = null!;

    protected override string BackName => "Inheritance";

    static string KnownCode => State.bindingCode;

    public override void Show()
    {
        base.Show();
        Fade.ScaleEffect(0.2f, delay: true);
        BindingCode.Text = KnownCode;
        // A known code is shown as it is, without a request, so reopening the page does not
        // replace it.
        if (KnownCode.Length > 0) return;
        QZ_ConnectingMsgClass.Show();
        ClientNewBindingCode();
    }

    public override void OnBackButtonClick() => Navigator.SystemMenuButtonClick();

    public void LinkButton() =>
        QZ_MessageDialogClass.Show(ST.s(HelpQuestion), () => Platform.OpenAddress(ST.s(HelpAddress)), null);

    public void InheritanceButton() => QZ_MessageDialogClass.Show(ST.sys(NewCodeMessage), DoCreateInheritnace, null);

    void ClientNewBindingCode() => Start(SendClientNewBindingCode());

    Routine SendClientNewBindingCode()
    {
        var request = new QZ_ClientNewBindingCode();
        request.Execute(inviteCode: 0);
        yield return Exchange.Reply(request, retry: ClientNewBindingCode, Exchange.JustClose);
        // KnownCode is read from State again here, since the text that Show wrote was empty.
        if (request.result) BindingCode.Text = KnownCode;
        else QZ_MessageDialogClass.Show(request.promptMsg, null, null);
    }

    /// <summary>
    /// Begin is called here and not in the method below, because a retry enters there and so does
    /// not repeat it.
    /// </summary>
    void DoCreateInheritnace()
    {
        Exchange.Begin();
        ClientCreateInheritanceCode();
    }

    void ClientCreateInheritanceCode()
    {
        // A debug build sends no request and only takes down the connecting message.
        if (Platform.IsDebugBuild) QZ_ConnectingMsgClass.Hide();
        else Start(SendClientCreateInheritanceCode());
    }

    Routine SendClientCreateInheritanceCode()
    {
        var request = new KX_ClientCreateInheritanceCode();

        // A password must not follow from the seed that a run can be replayed with.
        request.Execute(System.Security.Cryptography.RandomNumberGenerator.GetInt32(LowestPassword, PasswordLimit));
        yield return Exchange.Reply(request, retry: ClientCreateInheritanceCode, Exchange.JustClose);
        if (request.result) QZ_MessageClass.Show(Texts.Get(Line.Registered));
        else QZ_MessageDialogClass.Show(request.promptMsg, null);
    }
}
