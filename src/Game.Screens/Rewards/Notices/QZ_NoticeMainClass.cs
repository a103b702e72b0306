namespace Lanternfall.Game.Screens.Rewards.Notices;

/// <summary>The notice board, which opens over any screen: two tabs of notices, and the chosen one in full.</summary>
[Template(Layout.NoticeLayer)]
public sealed partial class QZ_NoticeMainClass : Screen<QZ_NoticeMainClass>
{
    const int NoGroup = -1;

    public ButtonBaseClass[] GroupButton = [];
    public Node CloseButton = null!;
    public QZ_NoticeMenuClass Menu = null!;
    public QZ_NoticeDetailClass Detail = null!;

    bool waiting;
    bool ToTitle;
    int Group = NoGroup;
    bool OldUIManageState = true;
    int targetNotice;

    /// <summary>The last <see cref="ClientGetNotice"/> has ended, one way or another.</summary>
    public bool getNoticeSuccess { get; private set; }

    protected override string BackName => "Notice";

    public void Show()
    {
        if (waiting) return;

        waiting = true;
        Open();
        Start(coShow());
    }

    /// <summary>Opens on this notice, whatever its tab.</summary>
    public void Show(int id)
    {
        targetNotice = id;
        Show();
    }

    /// <summary>Shows one notice that is in no table. Closing it leads back to the title.</summary>
    public void ShowSystemNotice(QZ_Notice notice)
    {
        ToTitle = true;
        (Menu.Node.Active, Detail.Node.X) = (false, 0);
        Kit.Reshape(Node, (SystemNoticeWidth, Detail.FitWithoutPicture(notice) + AroundDetail));
        Open();
        Start(ShowSystemNoticeDetail(notice));
    }

    public void BackButtonClick()
    {
        DestroyUI();
        if (ToTitle) Stage.Load(SceneNames.Title);
        else Resources.UnloadUnused();
        Touch.Enabled = OldUIManageState;
    }

    public override void OnBackButtonClick() => BackButtonClick();

    public void GroupButton01Click() => GroupButtonClick(0);

    public void GroupButton02Click() => GroupButtonClick(1);

    public void GroupButtonClick(int group)
    {
        if (group == Group) return;

        Group = group;
        foreach (var (index, tab) in GroupButton.Index()) tab.SetSelect(index == group, canClick: true);
        Menu.BuildList(group);
    }

    public void ClearLastMarking() => Menu.ClearLastMarking(Detail.curNotice.ID);

    /// <param name="reload">Also fetches the pictures that are there already.</param>
    public void ClientDownloadImage(bool reload) => Start(DownloadImage(reload));

    /// <summary>Asks for the notices anew. Opening the board does not, as they are fetched on entering the game.</summary>
    public void ClientGetNotice() => Start(SendClientGetNotice());

    public void CancelButtonClick() => getNoticeSuccess = true;

    protected override void OnCreated()
    {
        base.OnCreated();
        QZ_BackButtonClass.Ready = false;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();

        // A notice's link can close the board before it has finished opening.
        QZ_BackButtonClass.Ready = true;
    }

    void Open()
    {
        // Input that is off only for a request in flight must not be switched off again when the board closes.
        (OldUIManageState, Touch.Enabled) = (Touch.Enabled || QZ_ConnectingMsgClass.IsConnection(), true);
        (Node.Active, CloseButton.Active) = (true, false);
        Fade.ScaleEffect(0.2f, delay: true);
    }

    void AllowClosing() => CloseButton.Active = QZ_BackButtonClass.Ready = true;

    Routine coShow()
    {
        yield return Wait.Until(Fade.IsScaleEnd);
        waiting = false;
        QZ_ConnectingMsgClass.Show();
        ClientDownloadImage(reload: false);
        AllowClosing();
    }

    Routine ShowSystemNoticeDetail(QZ_Notice notice)
    {
        yield return Wait.Until(Fade.IsScaleEnd);
        AllowClosing();
        Detail.ShowNoticeDetail(notice, picture: null);
    }

    Routine DownloadImage(bool reload)
    {
        var now = State.ServerTimestampNow();
        var notices = QZ_NoticeTable.Instance.noticeMap.FindAll(notice => notice.Showing.IsLiveOrComing(now));
        foreach (var name in notices.SelectMany(notice => (string[])[notice.image, notice.imageMini]).Distinct())
        {
            yield return Wait.For(EventPictures.FetchOrSkip(name, reload));
        }

        Exchange.HideOverlay();
        Group = NoGroup;
        GroupButton01Click();
        yield return Wait.Until(() => Menu.Loaded);
        if (targetNotice != 0) Detail.ShowNoticeDetail(targetNotice);
        else Menu.FirstNotice?.NoticeButtonClick();
    }

    Routine SendClientGetNotice()
    {
        var trace = new KX_Tracer(">>>> SendClientGetNotice");
        var request = new KX_ClientGetNotice();
        getNoticeSuccess = false;
        request.Execute();
        yield return Exchange.Reply(request, ClientGetNotice, CancelButtonClick, Overlay.Keep);
        KX_Log.Log(request.result ? "KX_ClientGetNotice Success" : "KX_ClientGetNotice Fail");
        getNoticeSuccess = true;
        trace.Exit();
    }
}
