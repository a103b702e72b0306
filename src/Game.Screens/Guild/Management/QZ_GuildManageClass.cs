/*
 * Runs the page where a guild is managed, and where a member can leave it. Show fills the header
 * from OwnGuild.Info and, for the president, starts coShow, which waits for the opening animation,
 * asks for the applicants and selects their page. The menu buttons either switch between the three
 * pages through ShowPage or open a dialog. Each request row reports back through RefreshJoinList
 * once it is answered, and ButtonList holds the rows in the order in which they are placed.
 */
namespace Lanternfall.Game.Screens.Guild.Management;

/// <summary>The guild's settings, its applicants and positions, and the way out of it.</summary>
[Template(Layout.GuildManageLayer)]
public sealed partial class QZ_GuildManageClass : Page<QZ_GuildManageClass>
{
    /// <summary>
    /// Distance from one row to the next; with EndMargin it gives the scroll length, so three
    /// requests make 3 * 0.21 + 0.1 = 0.73.
    /// </summary>
    const float RowPitch = 0.21f;
    const float EndMargin = 0.1f;
    const int AskToDissolve = 1301;
    const int AskToLeave = 1302;

    public QZ_SlotIconClass Icon = null!;
    public Label GuildName = null!;
    public Label Level = null!;
    public Label Member = null!;
    public Label Condition = null!;
    public Label Nature = null!;

    /// <summary>The buttons that only the president may press.</summary>
    public Node[] Button = [];

    public Label ListTypeName = null!;
    public ScrollArea ScrollableArea = null!;
    public QZ_GuildRequestButtonClass DummyButton = null!;
    public Node TextEmpty = null!;
    public QZ_GuildManageIconClass IconLayer = null!;
    public QZ_GuildManageMemberPosClass MemberLayer = null!;

    /// <summary>
    /// A row's index here decides its height on the page, so a row must leave this list when its
    /// node is destroyed.
    /// </summary>
    readonly List<QZ_GuildRequestButtonClass> ButtonList = [];
    Node noteForMembers = null!;

    protected override string BackName => "GuildManage";
    protected override bool HasBackBar => false;

    public override void Show()
    {
        base.Show();
        PopIn();
        var guild = OwnGuild.Info;
        Icon.SetIcon(guild.icon);
        (GuildName.Text, Level.Text, Member.Text) = (guild.name, $"{guild.lv}", $"{guild.memberCount}");
        // Set again on every Show, so the buttons follow the player's present rank.
        foreach (var button in Button) button.Require<Button>().Interactable = OwnGuild.IsPresident;
        noteForMembers.Active = !OwnGuild.IsPresident;
        SelectCondition();
        SelectNature();
        // Ordinary members see noteForMembers instead, and no list of applicants is requested for
        // them.
        if (OwnGuild.IsPresident) Start(coShow());
    }

    public override void OnBackButtonClick() => Navigator.GuildBuildingButtonClick();

    public void JoinButtonClick() => ShowPage(Line.Requests);

    public void EditButtonClick()
    {
        // The page is switched first for the heading and visibility; MemberLayer.Show then fills
        // it.
        ShowPage(Line.Positions);
        MemberLayer.Show();
    }

    public void IconButtonClick()
    {
        ShowPage(Line.Icon);
        IconLayer.Show();
    }

    public void ConditionButtonClick() =>
        QZ_GuildConditionEditClass.CreateUI().Show(Texts.Get(Line.JoiningLevel), Texts.GetStartID(), SelectCondition);

    public void NatureButtonClick() =>
        QZ_GuildPolicyEditClass.CreateUI().Show(Texts.Get(Line.Policy), Texts.GetStartID(), SelectNature);

    public void MailButtonClick() => QZ_GuildMailClass.CreateUI().Show();

    /// <summary>
    /// Serves both Show and the edit dialog's callback. It takes no value but reads OwnGuild.Info,
    /// so the guild's data must be up to date before it is called. SelectNature works the same way.
    /// </summary>
    public void SelectCondition() =>
        Condition.Text = QZ_GuildConditionEditClass.Describe(Texts.GetStartID(), OwnGuild.Info.minPlayerLevel);

    public void SelectNature() => Nature.Text = QZ_GuildPolicyEditClass.Describe(Texts.GetStartID(), OwnGuild.Info.policy);

    /// <summary>For the president, leaving is dissolving.</summary>
    public void QuitGuildButtonClick()
    {
        if (OwnGuild.IsPresident) QZ_MessageDialogClass.Show(ST.sys(AskToDissolve), DestroyGuild, null);
        else QZ_MessageDialogClass.Show(ST.sys(AskToLeave), QuitGuild, null);
    }

    /// <summary>Takes an answered request off the list.</summary>
    public void RefreshJoinList(QZ_GuildRequestButtonClass button)
    {
        ButtonList.Remove(button);
        button.Node.Destroy();
        // Read again because accepting a player can change the count, whereas a refusal leaves the
        // same number.
        Member.Text = $"{OwnGuild.Info.memberCount}";
        ArrangeRequests();
    }

    /// <summary>
    /// The exchange is given this method twice, by BuildRequestJoinList through Begin and here as
    /// an argument to Send. The rows are built from the list that the finished request carries.
    /// </summary>
    public void ClientGuildGetRequestJoinList() => Start(GuildExchange.Plain.Send<QZ_ClientGuildGetRequestJoinList>(
        request => request.Execute(), ClientGuildGetRequestJoinList, request => ListRequests(request.guildRequestList)));

    public void ClientGuildQuit() =>
        Start(GuildExchange.Plain.Send<QZ_ClientGuildQuit>(request => request.Execute(), ClientGuildQuit, GoHome));

    public void ClientGuildDestroy() =>
        Start(GuildExchange.Plain.Send<QZ_ClientGuildDestroy>(request => request.Execute(), ClientGuildDestroy, GoHome));

    /// <summary>
    /// Shared by quitting and dissolving: after either, the player has no guild for this page to
    /// show.
    /// </summary>
    static void GoHome(KX_Client request) => Navigator.HomeButtonClick();

    Routine coShow()
    {
        // The list is not requested or built until the fade's scaling has ended.
        yield return Wait.Until(Fade.IsScaleEnd);
        BuildRequestJoinList();
        JoinButtonClick();
    }

    void BuildRequestJoinList() => Exchange.Begin(ClientGuildGetRequestJoinList);

    void QuitGuild() => Exchange.Begin(ClientGuildQuit);

    void DestroyGuild() => Exchange.Begin(ClientGuildDestroy);

    /// <summary>
    /// At most one of the three pages is active. A Line other than these three would still set the
    /// heading but hide them all.
    /// </summary>
    void ShowPage(Line page)
    {
        ListTypeName.Text = Texts.Get(page);
        ScrollableArea.Node.Active = page == Line.Requests;
        MemberLayer.Node.Active = page == Line.Positions;
        IconLayer.Node.Active = page == Line.Icon;
    }

    void ListRequests(List<QZ_GuildRequest> requests)
    {
        // Each row is handed this page, so that it can call RefreshJoinList after its answer.
        Rows.Show(ButtonList, DummyButton, requests.Count, Rows.Down(RowPitch), (row, i) => row.SetInfo(requests[i], this));
        ArrangeRequests();
    }

    /// <summary>
    /// Runs after a fresh list and after a removal, where it closes the gap: if the second of three
    /// rows goes, the third gets index 1 and moves up from 0.42 to 0.21 below the first. The empty
    /// note appears once the last request is answered.
    /// </summary>
    void ArrangeRequests()
    {
        foreach (var (index, row) in ButtonList.Index()) row.Node.Y = DummyButton.Node.Y - RowPitch * index;
        ScrollableArea.ContentLength = RowPitch * ButtonList.Count + EndMargin;
        TextEmpty.Active = ButtonList.Count == 0;
    }
}
