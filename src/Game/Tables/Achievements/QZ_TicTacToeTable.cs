namespace Lanternfall.Game.Tables.Achievements;

/// <summary>The bingo boards, and which of their cells the player has already seen stamped.</summary>
public sealed class QZ_TicTacToeTable : FileRequestTable<QZ_TicTacToeTable>
{
    public const string FILENAME = "QZ_TicTacToeTable";

    public readonly List<QZ_TicTacToeDef> Table = [];

    /// <summary>The cells whose stamp needs no animation any more. It outlives a reload.</summary>
    public readonly List<int> AchievementClearList = [];

    public static QZ_TicTacToeTable Instance => Live;

    protected override TableFile[] Sources => [new(FILENAME, ParseJSONObject)];

    /// <summary>Notes the cells that are complete now, so that the board animates only what is completed later.</summary>
    public void AchievementClear()
    {
        var achievements = QZ_AchievementTable.Instance;
        var records = achievements.normal.table.Concat(achievements.achEvent.table);
        var cells = Table.SelectMany(board => board.achievement);
        AchievementClearList.Refill(cells.Where(id => records.FirstOrDefault(record => record.id == id) is { IsComplete: true }));
    }

    protected override void Clear() => Table.Clear();

    protected override Routine Prepare()
    {
        // The boards mean nothing without the achievements, so that table is made now if no scene holds it.
        _ = QZ_AchievementTable.Instance;
        yield break;
    }

    static QZ_TicTacToeDef ReadBoard(JsonObject json)
    {
        var board = new QZ_TicTacToeDef();
        foreach (var (key, value) in json)
        {
            if (key.Is("startTime")) board.start = DateText.Parse(value.Text);
            else if (key.Is("endTime")) board.end = DateText.Parse(value.Text);
            else if (key.Is("depend")) board.depend = value.Int;
            else if (key.Is("line")) board.line = value.Int;
            else if (key.Is("achievement")) board.achievement.AddRange(value.AllInts);
            else if (key.IsLocalized("banner")) board.Banner = value.Text;
        }

        return board;
    }

    void ParseJSONObject(JsonObject json) => Table.AddRange(json["TicTacToe"]?.Objects.Select(ReadBoard) ?? []);
}
