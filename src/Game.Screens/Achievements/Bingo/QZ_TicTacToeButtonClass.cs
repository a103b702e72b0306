/*
 * Shows one achievement's progress in a board cell and passes taps on to the board. Build makes
 * the node tree and attaches the component to it. SetInfo must follow, since it supplies the
 * board, the index and the record; until then ButtonClick does nothing.
 */
namespace Lanternfall.Game.Screens.Achievements.Bingo;

/// <summary>One cell of a bingo board. Its graphic is a cover, under which the stamp lies.</summary>
public sealed class QZ_TicTacToeButtonClass : Component
{
    static readonly Extent Size = (220, 220);
    static readonly Color Cream = new(1, 0.921875f, 0.828125f);
    static readonly Color Amber = new(0.75390625f, 0.5f, 0.1484375f);

    public Label TextMeshIndex = null!;
    public Label Count = null!;
    public Node Selection = null!;
    public int Index;

    Label subject = null!;
    QZ_TicTacToeClass? MainObj;
    QZ_AchievementDefine? achievementData;

    public static QZ_TicTacToeButtonClass Build()
    {
        // Made before its nodes, so that they can fill its fields and bind ButtonClick while they
        // are built.
        var cell = new QZ_TicTacToeButtonClass();
        var cover = Kit.Sprite("bu_a01", Size).Animated().Holding(
            cell.TextMeshIndex = Kit.Title("", width: 160).Sized(64).At(0, 54),
            cell.subject = Kit.Paragraph("", (200, 68)).Sized(28).At(0, -22),
            Sparks.Build().AtDepth(-1).Hidden());
        return Kit.Tappable("Cell", Size, cell.ButtonClick, cover).Holding(
            Kit.Sprite("reward_paper", Size.Grown(-3)).AtDepth(1)
                .Holding(Kit.Sprite("reward_stamp", (148, 148)).Turned(-12).At(0, 20)),
            cell.Count = Kit.Heading("", width: 192).Sized(32).At(0, -76),
            cell.Selection = Kit.Selection(Size)).Attach(cell);
    }

    public void SetInfo(int index, int id, QZ_TicTacToeClass mainObj)
    {
        var table = QZ_AchievementTable.Instance;
        (MainObj, Index, TextMeshIndex.Text) = (mainObj, index, index.ToString());
        // Event records come first, so they win over a normal one with the same id. No match
        // leaves null, shown as an empty subject and "-/-".
        achievementData = table.achEvent.table.Concat(table.normal.table).FirstOrDefault(record => record.id == id);

        var isComplete = achievementData is { IsComplete: true };
        subject.Text = achievementData?.subject ?? "";
        Count.Text = achievementData is { } record ? $"{record.curCount}/{record.cdCount}" : "-/-";
        Count.Color = isComplete ? Amber : Cream;
        // The cover goes, baring the stamp, only when the achievement is complete and its id is in
        // AchievementClearList. Complete but unlisted, it stays and just the count turns amber.
        Node.Child(Kit.ButtonGraphic).Active = !(isComplete && QZ_TicTacToeTable.Instance.AchievementClearList.Contains(id));
    }

    /// <summary>
    /// The record passed on is null when SetInfo found no match.
    /// </summary>
    public void ButtonClick() => MainObj?.SetDec(Index, achievementData);
}
