/*
 * Shows a chosen notice in full. ShowNoticeDetail with an ID starts a routine that finds the
 * notice, marks it as seen, reads its picture and passes both to the other overload, which lays
 * out the pane. curNotice changes before the picture is there; the list's rows use it for their
 * highlight, and the routine uses it to drop a picture that comes too late. FitWithoutPicture
 * sizes the pane by the same sums as the layout.
 */
namespace Lanternfall.Game.Screens.Rewards.Notices;

/// <summary>One notice in full. Showing it marks it as seen, and its picture may be a button.</summary>
public sealed class QZ_NoticeDetailClass : Component
{
    const float PictureWidth = 900;
    const float PictureTop = -104;
    const int BodyWidth = 18;
    const float LinePitch = 48;
    const float DateOffset = 200;
    const float SeparatorLift = 40;
    const float EndMargin = 0.05f;
    const float ListWidth = 968;
    const float TallestList = 800;
    const float WellRim = 8;

    public ScrollArea scrollAreaDetail = null!;
    public PictureRenderer BannerObj = null!;
    public Label TextMeshTitle = null!;
    public Label TextContent = null!;
    public Label TextMeshTime = null!;
    public Node LineObj = null!;
    public QZ_Notice curNotice = new();

    readonly List<Label> ContentList = [];
    Button bannerButton = null!;
    SpriteRenderer well = null!;
    /// <summary>
    /// Copied from the notice last laid out and not read from curNotice, so while a newer notice's
    /// picture loads, the banner still acts for the one on screen.
    /// </summary>
    QZ_BannerDefine.BANNER_TYPE cmdType;
    int cmdValue;
    string cmdValueStr = "";

    public static QZ_NoticeDetailClass Build()
    {
        var pane = new QZ_NoticeDetailClass();
        pane.bannerButton = Kit.Named("BannerButton").Hidden().Attach(new Button { Click = pane.BannerButaton });
        pane.scrollAreaDetail = Kit.List("NoticeDetail", (ListWidth, TallestList), Kit.Named("Detial",
            pane.TextMeshTitle = Kit.Title("", PictureWidth).At(0, -52),
            pane.BannerObj = Kit.Picture((1, 1), PictureFit.Stretch),
            pane.bannerButton,
            pane.TextContent = Kit.Body("", PictureWidth).Sized(36).Called("Line").At(0, -160).Hidden(),
            pane.LineObj = Kit.Divider(PictureWidth).Node,
            pane.TextMeshTime = Kit.Note("", width: 480).RightAt(PictureWidth / 2, 0))).Hidden();
        return Kit.Named("Detail", pane.well = Kit.Well((ListWidth, TallestList + WellRim)), pane.scrollAreaDetail).Attach(pane);
    }

    public void ShowNoticeDetail(int id) => Start(coShowNoticeDetail(id));

    public void ShowNoticeDetail(QZ_Notice notice, Texture? picture)
    {
        (scrollAreaDetail.Node.Active, TextMeshTitle.Text) = (true, notice.title);
        var height = NoticeParts.Hang(BannerObj, picture, PictureWidth, PictureTop);
        (cmdType, cmdValue, cmdValueStr) = ((QZ_BannerDefine.BANNER_TYPE)notice.Type, notice.value, notice.valueStr);
        // The picture is a button only if it is shown, which Hang refuses to very narrow ones, and
        // if the notice's type lies above NOTICE.
        bannerButton.Node.Active = BannerObj.Node.Active && cmdType > QZ_BannerDefine.BANNER_TYPE.NOTICE;
        (bannerButton.Size, bannerButton.Node.Y) = (new Vector2(PictureWidth, height), BannerObj.Node.Y);

        var lines = LinesOf(notice);
        // The picture's height pushes the text down: under one 400 high, the first line is offset
        // by -400 and the second by -448.
        Rows.Show(ContentList, TextContent, lines.Length, i => new Vector2(0, -height - LinePitch * i),
            (line, i) => line.Text = lines[i]);

        NoticeParts.ShowDate(TextMeshTime, notice, "HH:mm dd-MM-yyyy");
        // With that picture and three lines this is -200 - 400 - 48 * 4 = -792, and the divider
        // stands 40 higher, at -752.
        TextMeshTime.Node.Y = -DateOffset - height - LinePitch * (lines.Length + 1);
        LineObj.Y = TextMeshTime.Node.Y + SeparatorLift;
        // The list measures its content in its own unit, so the distance down to the date is
        // divided by Unit before the margin is added.
        scrollAreaDetail.ContentLength = -TextMeshTime.Node.Y / scrollAreaDetail.Unit + EndMargin;
        scrollAreaDetail.Position = 0;
    }

    /// <summary>
    /// Shrinks the pane to a notice without a picture, down to what it takes to show it whole. Gives the height of the
    /// pane's ground.
    /// </summary>
    public float FitWithoutPicture(QZ_Notice notice)
    {
        // The sum behind the date's position, with no picture height: three lines give 200 + 192 =
        // 392 plus the margin. A change to the spacing in ShowNoticeDetail must keep the two in
        // agreement.
        var whole = DateOffset + LinePitch * (LinesOf(notice).Length + 1) + EndMargin * scrollAreaDetail.Unit;
        // A hair over the whole, so that a notice that fits offers nothing to scroll.
        var height = Math.Min(whole + 1, TallestList);
        scrollAreaDetail.Resize(new Vector2(ListWidth, height));
        well.Size = new Extent(ListWidth, height + WellRim);
        return well.Size.Y;
    }

    public void BannerButaton()
    {
        // The board would hide the screen that this opens.
        if (cmdType == QZ_BannerDefine.BANNER_TYPE.GACHA) QZ_NoticeMainClass.Live.BackButtonClick();
        QZ_BannerCommandClass.Cmd(cmdType, cmdValue, cmdValueStr);
    }

    Routine coShowNoticeDetail(int id)
    {
        if (QZ_NoticeTable.Instance.noticeMap.Find(each => each.ID == id) is not { } notice)
        {
            // The pane keeps what it showed.
            scrollAreaDetail.Node.Active = true;
            yield break;
        }

        // Choosing the current notice again neither reads its picture anew nor scrolls the pane
        // back to the top.
        if (curNotice.ID == id) yield break;

        // Set before the wait, so that a later choice can overtake this one.
        curNotice = notice;
        // The mark is set before the picture arrives, so a notice that is overtaken while loading
        // still counts as seen.
        State.UIHintsFlag.SetNoticeMark(id, notice.startTime);
        Texture? picture = null;
        yield return Wait.For(EventPictures.Read(notice.image, read => picture = read));
        // If A is chosen and then B before A's picture is read, curNotice is B by now and A is not
        // laid out.
        if (curNotice == notice) ShowNoticeDetail(notice, picture);
    }

    /// <summary>
    /// Split gives at least one element, so a notice without text still takes up one line in both
    /// height sums.
    /// </summary>
    static string[] LinesOf(QZ_Notice notice) => StringCommand.LimitMultiLine(notice.content, BodyWidth).Split('\n');
}
