/*
 * Shows the guild's facts, its member table and its notice or introduction. Show fills the header
 * at once, requests the members and starts coShow, which waits for both the animation and the
 * answer before it draws the two lists. After that, SortSelect redraws the table from
 * State.guildMemberList and NoticeTypeSelect redraws the side panel. NoticeType, SortType and
 * SortOrder hold the present view between clicks.
 */
namespace Lanternfall.Game.Screens.Guild.Members;

/// <summary>The guild's members, with its notice and introduction beside them.</summary>
[Template(Layout.GuildMemberLayer)]
public sealed partial class QZ_GuildMemberClass : Page<QZ_GuildMemberClass>
{
    const float RowPitch = 0.054f;
    const float LinePitch = 0.048f;
    const float EndMargin = 0.1f;
    const int WrapWidth = 12;
    const int TextLimit = 150;

    public QZ_SlotIconClass GuildIcon = null!;
    public Label GuildName = null!;
    public Label GuildLevel = null!;
    public Label GuildPresident = null!;
    public Label GuildRank = null!;
    public Label GuildMember = null!;
    public Label GuildMoney = null!;
    public ButtonBaseClass NoticeButton = null!;
    public ButtonBaseClass IntroduceButton = null!;
    public Node EditButton = null!;
    public ButtonBaseClass[] SortButton = [];
    public ScrollArea NoticeScrollableArea = null!;
    public Label DummyNotice = null!;
    public ScrollArea ScrollableArea = null!;
    public Node DummyObject = null!;

    readonly List<Label> NoticeList = [];
    readonly List<Node> MemberList = [];
    bool NoticeType = true;
    /// <summary>
    /// Matches no button, so the first SortSelect(0) does not reverse the order.
    /// </summary>
    int SortType = -1;
    bool SortOrder = true;
    bool isMemberListReady;

    protected override string BackName => "Guild";
    protected override bool HasBackBar => false;

    /// <summary>
    /// Reads the guild's data on each use, so a redraw after an edit picks up the text that is held
    /// then.
    /// </summary>
    string TabText => NoticeType ? OwnGuild.Info.notice : OwnGuild.Info.intro;

    public override void Show()
    {
        base.Show();
        PopIn();
        var guild = OwnGuild.Info;
        GuildIcon.SetIcon(guild.icon);
        (GuildName.Text, GuildPresident.Text, GuildLevel.Text) = (guild.name, guild.presidentName, $"{guild.lv}");
        (GuildRank.Text, GuildMember.Text, GuildMoney.Text) = (OwnGuild.RankText, OwnGuild.MembersOf(guild), $"{guild.wealth}");
        // Must come before coShow, since it resets isMemberListReady; a flag left true by an
        // earlier Show would end the wait too soon.
        GetMemberList();
        Start(coShow());
    }

    public override void OnBackButtonClick() => Navigator.GuildBuildingButtonClick();

    public void NoticeButtonClick() => NoticeTypeSelect(isNotice: true);

    public void IntroduceButtonClick() => NoticeTypeSelect(isNotice: false);

    public void EditNoticeButtonClick() => QZ_GuildNoticeEditClass.CreateUI().Show(NoticeType, TabText, TextLimit);

    /// <summary>Redraws a tab whose text has changed. The other tab is drawn anew whenever it is chosen.</summary>
    public void NoticeReset(bool isNotice)
    {
        if (isNotice == NoticeType) NoticeTypeSelect(isNotice);
    }

    /// <summary>The rows keep the server's order; choosing the same button again lists them from the other end.</summary>
    public void SortSelect(int type)
    {
        // The chosen button stays clickable, because pressing it again is what reverses the list.
        foreach (var (index, button) in SortButton.Index()) button.SetSelect(index == type, canClick: true);
        if (type == SortType) SortOrder = !SortOrder;
        SortType = type;
        BuildMember();
    }

    /// <summary>
    /// A refusal also sets the flag. Otherwise coShow would keep waiting and neither the table nor
    /// the notice would be drawn; as it is, the members already held are shown.
    /// </summary>
    public void ClientGuildGetMemberList() => Start(GuildExchange.Plain.Send<QZ_ClientGuildGetMemberList>(
        request => request.Execute(),
        ClientGuildGetMemberList,
        accepted: _ => isMemberListReady = true,
        refused: () => isMemberListReady = true));

    void GetMemberList()
    {
        // Reset before the exchange begins, so that the answer cannot be overwritten by this line.
        isMemberListReady = false;
        Exchange.Begin(ClientGuildGetMemberList);
    }

    Routine coShow()
    {
        yield return Wait.Until(() => Fade.IsScaleEnd() && isMemberListReady);
        NoticeTypeSelect(isNotice: true);
        SortSelect(0);
    }

    void BuildMember()
    {
        var members = State.guildMemberList;
        Rows.Show(MemberList, DummyObject, members.Count, Place, (row, i) => Fill(row, members[i], isShaded: i % 2 == 0));
        ScrollableArea.ContentLength = RowPitch * members.Count + EndMargin;

        // Reversing changes where a row stands, not which member it holds. With five members, row
        // 0 moves to place 4 and row 4 to place 0, and the shading travels with its row.
        Vector2 Place(int index) => Rows.Down(RowPitch)(SortOrder ? index : members.Count - 1 - index);
    }

    void Fill(Node row, QZ_GuildMember member, bool isShaded)
    {
        // Just the renderer is switched off, so the labels and the Self mark of an unshaded row
        // remain visible.
        row.Require<SpriteRenderer>().Enabled = isShaded;
        row.Child("Self").Active = OwnGuild.IsSelf(member.playerUID);
        Write(Line.Name, member.name);
        Write(Line.Level, $"{member.level}");
        Write(Line.Contribution, Figures.Grouped(member.contribution));
        Write(Line.Power, Figures.Grouped(member.combatPower));
        // Positions count from 1: position 1 gives text 81, position 2 gives 82.
        Write(Line.Job, Texts.Get(Line.FirstPosition + member.position - 1));
        // The sign is turned round to make the time until the member was online into the time
        // since then.
        Write(Line.Time, TimeWords.RoughlySpaced(-OwnGuild.Until(member.onlineTime)));

        // Finds the label by the column's name, which MemberRow gave to its node.
        void Write(Line column, string text) => row.Child(column.ToString()).Require<Label>().Text = text;
    }

    /// <summary>
    /// Sets NoticeType first, because TabText depends on it.
    /// </summary>
    void NoticeTypeSelect(bool isNotice)
    {
        NoticeType = isNotice;
        ButtonBaseClass.SelectOnly([NoticeButton, IntroduceButton], isNotice ? 0 : 1);
        EditButton.Active = OwnGuild.IsPresident;
        var lines = StringCommand.LimitMultiLineArray(TabText, WrapWidth);
        Rows.Show(NoticeList, DummyNotice, lines.Count, Rows.Down(LinePitch), (row, i) => row.Text = lines[i]);
        // Five lines give 5 * 0.048 + 0.1 = 0.34; an empty result leaves the margin alone.
        NoticeScrollableArea.ContentLength = LinePitch * lines.Count + EndMargin;
    }
}
