namespace Lanternfall.Game.Screens.Ui.Messages;

/// <summary>The modal message box. It forces input on while it is shown, and the back-key poll treats it specially.</summary>
[Template(Layout.MessageDialog)]
public sealed partial class QZ_MessageDialogClass : Screen<QZ_MessageDialogClass>
{
    const int WrapWidth = 16;

    public UIFadeInOut DlgFadeInOut = null!;
    public Label TextMeshMsg = null!;
    public Node ButtonOK = null!;
    public Node ButtonCancel = null!;
    public Node ButtonCloseOK = null!;
    public Node ButtonBuy = null!;

    Action? CallBack;
    Action? CloseCallBack;
    bool OldUIManageState = true;
    int timesEnabledAtOpening;

    /// <summary>True while a box waits for the player's answer.</summary>
    public static bool IsShowing => instance?.IsEnable() ?? false;

    /// <summary>The form with one button, which the back key cannot dismiss.</summary>
    public static void Show(string msg, Action? callback) => CreateUI().Open(msg, null, callback, canCancel: false);

    /// <summary>The form with OK and Cancel.</summary>
    public static void Show(string msg, Action? callback, Action? closeCallback)
    {
        CreateUI().Texts.LoadString();
        Live.Open(msg, callback, closeCallback, canCancel: true);
    }

    public static void ShowBuy(string msg, Action? callback, Action? closeCallback)
    {
        Show(msg, callback, closeCallback);
        Live.BuyButtonEnable(true);
    }

    public static void ShowServerError(string promptMsg, bool backTitle)
    {
        if (backTitle) Show(promptMsg, BackTitleFunc);
        else Show(promptMsg, null, null);
    }

    public static void BackTitleFunc() => Stage.Load(SceneNames.Title);

    protected override void OnCreated()
    {
        base.OnCreated();
        QZ_BackButtonClass.StartPolling();
    }

    public bool IsEnable() => Node.Active;

    public void BuyButtonEnable(bool enable) => (ButtonOK.Active, ButtonBuy.Active) = (!enable, enable);

    public void EscapeCancel()
    {
        if (ButtonCancel.Active) CancelButtonClick();
    }

    public void OKButtonClick() => Dismiss(CallBack);

    public void CancelButtonClick() => Dismiss(CloseCallBack);

    public void CloseOKButtonClick() => CancelButtonClick();

    void Open(string msg, Action? onOk, Action? onClose, bool canCancel)
    {
        OldUIManageState = Touch.Enabled;
        Touch.Enabled = true;
        timesEnabledAtOpening = Touch.TimesEnabled;
        (CallBack, CloseCallBack) = (onOk, onClose);

        Node.Active = true;
        DlgFadeInOut.ScaleEffect(0.5f, 1.15f, 6, delay: true);
        ButtonOK.Active = ButtonCancel.Active = canCancel;
        ButtonCloseOK.Active = !canCancel;
        ButtonBuy.Active = false;
        TextMeshMsg.Text = "";
        Restart(WaitScale(StringCommand.LimitMultiLine(msg, WrapWidth)));
    }

    Routine WaitScale(string text)
    {
        yield return Wait.Until(DlgFadeInOut.IsScaleEnd);
        TextMeshMsg.Text = text;
    }

    void Dismiss(Action? action)
    {
        Node.Active = false;

        // Whoever had switched input off may have given it back meanwhile, and would never do so again.
        Touch.Enabled = OldUIManageState || Touch.TimesEnabled != timesEnabledAtOpening;
        action?.Invoke();
    }
}
