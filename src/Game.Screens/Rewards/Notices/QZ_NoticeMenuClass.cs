/*
 * Rebuilds the list of one tab's live notices by copying a hidden template row. BuildList starts a
 * routine that turns touch off, drops the old rows and waits for each notice's small picture
 * before placing its row; touch returns at the end. Loaded turns true with the first row, or at
 * the end if there is none, and the board waits on it before it opens a notice.
 */
namespace Lanternfall.Game.Screens.Rewards.Notices;

/// <summary>The board's list of the notices of one tab that apply here and now.</summary>
public sealed class QZ_NoticeMenuClass : Component
{
    const float RowGap = 20;
    const float EndMargin = 0.05f;

    public ScrollArea scrollArea = null!;
    public QZ_NoticeButtonClass DummyButton = null!;
    public readonly List<QZ_NoticeButtonClass> NoticeList = [];

    /// <summary>The first row is there, or there will be none.</summary>
    public bool Loaded { get; private set; }

    public QZ_NoticeButtonClass? FirstNotice => NoticeList.FirstOrDefault();

    public static QZ_NoticeMenuClass Build(Caption newMark)
    {
        var menu = new QZ_NoticeMenuClass { DummyButton = QZ_NoticeButtonClass.Build(newMark).At(-4, -24).Hidden() };
        return Kit.Named("Menu", Kit.Well((632, 720)), menu.scrollArea = Kit.List("Notices", (632, 712), menu.DummyButton))
            .Attach(menu);
    }

    public void BuildList(int group)
    {
        // Cleared before the routine starts, so that a wait on it cannot pass on the strength of
        // the previous tab's rows.
        Loaded = false;
        Restart(coBuildList(group));
    }

    public void ClearLastMarking(int id) => NoticeList.Find(row => row.Notice.ID == id)?.ClearNewMark();

    Routine coBuildList(int group)
    {
        Touch.Enabled = false;
        Rows.Destroy(NoticeList);
        scrollArea.Position = 0;
        var (now, y) = (State.ServerTimestampNow(), DummyButton.Node.Y);
        foreach (var notice in QZ_NoticeTable.Instance.noticeMap.FindAll(each => each.group == group && each.Showing.IsLive(now)))
        {
            Texture? picture = null;
            yield return Wait.For(EventPictures.ReadOrDiscard(notice.imageMini, read => picture = read));

            var row = Rows.Copy(DummyButton).Called("Notice" + notice.ID);
            row.SetNotic(notice, picture, QZ_NoticeMainClass.Live);
            row.Node.Y = y;
            // Rows run downwards: with a height of 100 and a unit of 400, y falls by (100 + 20) /
            // 400 = 0.3.
            y -= (row.GetHight() + RowGap) / scrollArea.Unit;
            NoticeList.Add(row);
            Loaded = true;
        }

        scrollArea.ContentLength = Math.Max(-y, scrollArea.VisibleLength) + EndMargin;
        Touch.Enabled = Loaded = true;
    }
}
