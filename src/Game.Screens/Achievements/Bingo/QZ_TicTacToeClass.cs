/*
 * Shows the bingo boards that are open now, one to a page, and animates the stamps of newly
 * completed cells. Show collects the boards in PageMapList; BuildStamp draws the one at curPage,
 * and Turn moves curPage and draws again. BuildStamp ends by starting StampHideEfffect, which
 * picks the completed cells whose ids are not yet in Stamped and holds Effect true while it
 * animates them. Stamped belongs to the table rather than to the screen, so redrawing a page does
 * not repeat its animations.
 */
namespace Lanternfall.Game.Screens.Achievements.Bingo;

/// <summary>The open bingo boards, a page each. It only shows progress: rewards are claimed on the achievement screen.</summary>
[Template(Layout.TicTacToaLayer)]
public sealed partial class QZ_TicTacToeClass : Screen<QZ_TicTacToeClass>
{
    /// <summary>Only records of this version earn a stamp, or open a board.</summary>
    const int StampedVersion = 1;
    const float ButtonWidth = 230;
    const float CellDepth = -5;
    const float LiftedCellDepth = -7;
    const int DesignWidth = 1720;
    const float InfoSlide = 300;
    const int ConditionWidth = 9;
    const int EnglishConditionWidth = 10;
    const float SparkPitch = 0.1f;
    const float SparkSeconds = 1.4f;
    const float StampPitch = 0.3f;

    /// <summary>Animates every stamp again with each page.</summary>
    public bool isDebug;
    public PictureRenderer MeshBG = null!;
    public Node Info = null!;
    public Label endTime = null!;
    public Node Stamp = null!;
    public QZ_TicTacToeButtonClass Dummy3x3 = null!;
    public Node BackButton = null!;
    public Node NextButton = null!;
    public Label InfoDec = null!;
    public Label InfoCount = null!;
    public Node Clear = null!;
    public Label TextIndex = null!;
    public readonly List<QZ_TicTacToeButtonClass> StampList = [];

    /// <summary>Stamps are being animated, and the pages cannot be turned.</summary>
    public bool Effect;

    readonly List<QZ_TicTacToeDef> PageMapList = [];
    int curPage;

    protected override string BackName => "TicTacToa";

    static List<int> Stamped => QZ_TicTacToeTable.Instance.AchievementClearList;

    /// <summary>Without an open board, one that has no cells.</summary>
    QZ_TicTacToeDef Board => PageMapList.ElementAtOrDefault(curPage) ?? new();

    public void Show()
    {
        Node.Active = true;
        StampLayer.ScaleEffect(0.2f, delay: false);
        // Half of the width beyond the design width, so the panel moves outwards on a wide screen:
        // at a UI width of 1920 the margin is 100, and the panel slides from -400 to -100.
        var margin = (ScreenCmd.WidthUI() - DesignWidth) / 2;
        Info.Require<UIFadeInOut>().MoveEffect(-margin - InfoSlide, -margin, delay: false);

        curPage = 0;
        PageMapList.Refill(QZ_TicTacToeTable.Instance.Table.Where(IsShown));
        BuildStamp();
    }

    public void BackPageClick() => Turn(-1);

    public void NextPageClick() => Turn(+1);

    /// <summary>
    /// Cells are numbered from 1, so index 0 means that none is chosen: it brings back the
    /// invitation and deselects every cell. A null record leaves the texts empty and the completion
    /// band hidden.
    /// </summary>
    public void SetDec(int index, QZ_AchievementDefine? record)
    {
        var width = GameSettings.Current.Language == KX_Localization.English ? EnglishConditionWidth : ConditionWidth;
        TextIndex.Text = index.ToString();
        InfoDec.Text = StringCommand.LimitMultiLine(record?.text ?? "", width);
        InfoCount.Text = record is null ? "" : $"{record.curCount}/{record.cdCount}";
        Clear.Active = record is { IsComplete: true };
        (invitation.Active, chosenCell.Active) = (index == 0, index != 0);
        StampList.ForEach(cell => cell.Selection.Active = cell.Index == index);
    }

    public void DisableDec() => Info.Active = false;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Forgets ids without a completed record of StampedVersion, so that their stamps are
        // animated again once they are completed.
        Stamped.RemoveAll(id => !IsComplete(id));
    }

    static bool IsComplete(int id) => QZ_AchievementCheck.GetComplete(id, StampedVersion) is not null;

    static bool IsShown(QZ_TicTacToeDef board)
    {
        var now = State.ServerTimestampNow();
        // Equal start and end mean no time limit. Otherwise both ends are exclusive: a board from
        // 10:00 to 12:00 is still closed at exactly 10:00. A depend of 0 means no prerequisite.
        return (board.start == board.end || (board.start < now && now < board.end))
            && (board.depend == 0 || IsComplete(board.depend));
    }

    void Turn(int pages)
    {
        // A turn would destroy the cells that StampHideEfffect is still animating.
        if (Effect) return;

        // There is no range check here: BuildStamp hides the button that would lead past either
        // end of the list.
        curPage += pages;
        SetDec(0, null);
        BuildStamp();
    }

    void BuildStamp()
    {
        var board = Board;
        if (isDebug) Stamped.Clear();
        LoadBG();
        (endTime.Text, endTime.Node.Active) = (board.end.ToString("yy/dd/MM H:mm:ss"), board.start != board.end);
        (BackButton.Active, NextButton.Active) = (curPage > 0, curPage < PageMapList.Count - 1);
        noBoard.Active = PageMapList.Count == 0;
        // Keeps the grid within the 760 wide picture: 4 cells of 230 shrink from 920 to 736, 5
        // from 1150 to about 719, and 3 grow from 690 to about 725.
        Stamp.Scaled(board.line switch { 4 => 0.8f, 5 => 0.625f, _ => 1.05f });

        Rows.Destroy(StampList);
        // The corner is half the distance between the first and last cell centres, 230 for 3 cells
        // and 460 for 5; shifting the places left and up by it centres the grid.
        var (place, corner) = (Rows.Grid(board.line, ButtonWidth, ButtonWidth), (board.line - 1) * ButtonWidth / 2);
        for (var i = 0; i < board.line * board.line; i++)
        {
            var cell = Rows.Copy(Dummy3x3, place(i) + new Vector2(-corner, corner));
            StampList.Add(cell.AtDepth(CellDepth).Called("Cell" + (i + 1)));
            // A board with fewer achievements than cells passes id 0 for the rest.
            cell.SetInfo(i + 1, board.achievement.ElementAtOrDefault(i), this);
        }

        Restart(StampHideEfffect());
    }

    Routine StampHideEfffect()
    {
        List<Node> fresh = [];
        // Zip stops at the shorter list, so cells without an achievement are passed over.
        foreach (var (cell, id) in StampList.Zip(Board.achievement))
        {
            if (!IsComplete(id) || Stamped.Contains(id)) continue;

            fresh.Add(cell.Node);
            // Noted before the first wait, so the stamp counts as shown even if the animation is
            // cut short.
            Stamped.Add(id);
        }

        Effect = fresh.Count > 0;
        foreach (var cell in fresh)
        {
            yield return Wait.Seconds(SparkPitch);
            cell.Child("ButtonGraphic/Effect").Active = true;
        }

        yield return Wait.Seconds(SparkSeconds);
        // The second pass starts after the last spark has had its time. With 3 fresh cells the
        // whole run takes 0.3 + 1.4 + 0.9 = 2.6 seconds, during which Turn does nothing.
        foreach (var cell in fresh)
        {
            cell.AtDepth(LiftedCellDepth).Child(Kit.ButtonGraphic).Require<UIFadeInOut>().ScaleHideEffectEx(delay: false);
            KX_SoundPlayer.OfScene?.Play(Sparks.StampSound);
            yield return Wait.Seconds(StampPitch);
        }

        Effect = false;
    }
}
