/*
 * Shows one notice as a row whose height depends on its content. SetNotic works downwards from the
 * origin through title, picture, summary and date, and keeps the sum in UIHight, which GetHight
 * gives out. The texts themselves appear a moment later through DelayText. A click passes the
 * notice's ID to the board's detail pane, and the row's ground follows whichever notice that pane
 * holds.
 */
namespace Lanternfall.Game.Screens.Rewards.Notices;

/// <summary>One notice in the board's list. It hangs from its origin, and is as high as its content.</summary>
public sealed class QZ_NoticeButtonClass : Component
{
    const float PictureWidth = 560;
    const float TitleHeight = 30;
    const float Gap = 20;
    const int SummaryWidth = 14;
    const float LinePitch = 35;
    const float HeightPerLine = 30;
    const float FootHeight = 15;
    const float TextDelay = 0.05f;

    /// <summary>How far the ground reaches beyond the content, at the sides and above.</summary>
    const float Rim = 14;

    public Label TextTitle = null!;
    public Label TextSummary = null!;
    public Node IconNew = null!;
    public PictureRenderer Banner = null!;
    public QZ_Notice Notice = new();

    readonly List<Label> txtList = [];
    SpriteRenderer ground = null!;
    Label date = null!;
    QZ_NoticeMainClass? MainObject;
    float UIHight;

    public static QZ_NoticeButtonClass Build(Caption newMark)
    {
        var row = new QZ_NoticeButtonClass();
        return Kit.Tappable("Notice", default, row.NoticeButtonClick, Kit.Group(
            row.ground = Kit.Sprite("card").Anchored(Anchor.Top).At(0, Rim),
            row.TextTitle = Kit.Heading("", PictureWidth).Sized(28).Tinted(Palette.Gold).Called("Title")
                .LeftAt(-276, -9).Hidden(),
            row.Banner = Kit.Picture((1, 1), PictureFit.Stretch),
            row.TextSummary = Kit.Body("", PictureWidth).Called("Summary").LeftAt(-276, 0).Hidden(),
            row.date = Kit.Note("", width: 240).Called("Time").RightAt(272, 0),
            row.IconNew = Kit.NewMark(newMark).At(236, -44)))
            .Attach(row);
    }

    /// <summary>
    /// Must run before the row is clicked or measured: until then MainObject is null, which makes a
    /// click do nothing, and the height is 0.
    /// </summary>
    public void SetNotic(QZ_Notice notice, Texture? picture, QZ_NoticeMainClass board)
    {
        (Notice, MainObject, TextTitle.Text) = (notice, board, notice.title);
        IconNew.Active = State.UIHintsFlag.IsNewNotice(notice.ID, notice.startTime);

        var pictureTop = notice.title.Length > 0 ? TitleHeight : 0;
        // Offsets here count downwards and are negated for Y. A titled notice with a 1120 x 560
        // picture gives 30 + 280 + 20 = 330.
        var summaryTop = pictureTop + NoticeParts.Hang(Banner, picture, PictureWidth, -pictureTop) + Gap;
        var lines = StringCommand.LimitMultiLineArray(notice.summary, SummaryWidth);
        TextSummary.Node.Y = -summaryTop;

        // Leaves room for one line more than there are. Three lines from 330 give 330 + 120 + 20 =
        // 470, and a row height of 485.
        var dateTop = summaryTop + HeightPerLine * (lines.Count + 1) + Gap;
        NoticeParts.ShowDate(date, notice, "dd-MM-yyyy");
        date.Node.Y = -dateTop;
        UIHight = dateTop + FootHeight;

        // The row hangs from its origin, so the button's centre lies half its height below: -242.5
        // for a height of 485.
        var button = Node.Require<Button>();
        (button.Size, button.Center) = (new Vector2(PictureWidth, UIHight), new Vector2(0, -UIHight / 2));
        // The ground starts one Rim above the origin, so adding Rim once makes it end level with
        // the row.
        ground.Size = new Vector2(PictureWidth + 2 * Rim, UIHight + Rim);
        Start(DelayText(lines));
    }

    public float GetHight() => UIHight;

    /// <summary>
    /// Hides the mark on this row only; the pane is what records the notice as seen.
    /// </summary>
    public void ClearNewMark() => IconNew.Active = false;

    public void NoticeButtonClick()
    {
        MainObject?.ClearLastMarking();
        MainObject?.Detail.ShowNoticeDetail(Notice.ID);
    }

    /// <summary>
    /// Checked in each late frame, so a row loses its gold ground without being told that another
    /// was chosen.
    /// </summary>
    protected override void OnLateFrame() => ground.SpriteName = MainObject?.Detail.curNotice == Notice ? "card_gold" : "card";

    /// <summary>
    /// The height was already worked out from these lines, so their late arrival does not move the
    /// layout.
    /// </summary>
    Routine DelayText(List<string> lines)
    {
        yield return Wait.Seconds(TextDelay);
        TextTitle.Node.Active = true;
        Rows.Show(txtList, TextSummary, lines.Count, Rows.Down(LinePitch), (line, i) => line.Text = lines[i]);
    }
}
