namespace Lanternfall.Game.Screens.Boot.Accounts;

/// <summary>Takes a code that may bring another account to this device: the server checks it, and the player confirms.</summary>
public abstract class CodeDialog : Component, ITemplated
{
    const int CodeLimit = 40;
    const int NoAccountMessage = 702;
    const int ConfirmMessage = 2051;

    Label InputCode = null!;
    TypedLine typed = null!;

    protected enum Line { BindingTitle, BindingHelp, RescueTitle, RescueHelp, Ok }

    public UITextMeshClass Texts { get; } = new();

    public abstract Node Build();

    public void CodeKeyboardClick() => typed.Open();

    public void OKButtonClick()
    {
        typed.Close();
        if (InputCode.Text.Length == 0) return;
        Exchange.Begin();
        Start(Check());
    }

    public void CloseButtonClick()
    {
        typed.Close();
        Close();
    }

    protected abstract AccountTransferRequest NewRequest();

    protected abstract void Close();

    protected abstract void ShowRefusal(string prompt);

    protected abstract void ShowNoAccount(string message);

    /// <summary>The check has a reply, readable or not.</summary>
    protected virtual void OnChecked()
    {
    }

    /// <summary>The server has accepted the confirmation.</summary>
    protected virtual void OnConfirmed()
    {
    }

    protected Node BuildDialog(Line title, Line help)
    {
        var dialog = Kit.Dialog(Texts[title], (1000, 560), CloseButtonClick,
            Kit.Paragraph(Texts[help], (840, 150)).At(0, 112),
            Kit.TextEntry("CodeEntry", width: 840, CodeKeyboardClick, out InputCode).At(0, -32),
            Kit.Button("CodeOKButton", Texts[Line.Ok], OKButtonClick, Tone.Main).At(0, -176));
        typed = new TypedLine(this, InputCode.Called("InputCode"), code => code.Length > CodeLimit ? code[..CodeLimit] : code);
        return dialog;
    }

    Routine Check()
    {
        var request = NewRequest();
        yield return Wait.For(Send(request, AccountTransferRequest.Check));
        if (!request.isWaiting) OnChecked();
        yield return Exchange.Reply(request, retry: () => Start(Check()), Exchange.JustClose);

        if (!request.result) ShowRefusal(request.promptMsg);
        else if (request is { isBackendInheritance: false, isBackToTitle: false }) ShowNoAccount(ST.sys(NoAccountMessage));
        else if (request is { isBackendInheritance: true, isBackendInheritanceProcessed: false }) Ask(request.inheritanceUID);
    }

    void Ask(string account)
    {
        KX_Log.Log("inheritanceUID:" + account);
        KX_Client.NewSeqNo();
        QZ_MessageDialogClass.Show(string.Format(ST.sys(ConfirmMessage), account, account), () => Start(Confirm()), null);
    }

    Routine Confirm()
    {
        // Until the answer is in, the start button must not make a new account to take the place of this one.
        QZ_ConnectingMsgClass.Show();
        var request = NewRequest();
        yield return Wait.For(Send(request, AccountTransferRequest.Confirm));
        yield return Exchange.Reply(request, retry: () => Start(Confirm()), Exchange.JustClose);

        InputCode.Text = "";
        if (!request.result) ShowRefusal(request.promptMsg);
        else if (!request.isBackendInheritance) ShowNoAccount(ST.sys(NoAccountMessage));
        if (request.result) OnConfirmed();
    }

    Routine Send(AccountTransferRequest request, int process)
    {
        request.Execute(InputCode.Text, process);
        yield return Exchange.End(request);

        // Even a reply that breaks off half-way may have changed the account.
        QZ_TitleClass.Live.ShowAccountID();
    }
}
