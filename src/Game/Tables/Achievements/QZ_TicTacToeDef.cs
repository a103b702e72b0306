namespace Lanternfall.Game.Tables.Achievements;

/// <summary>A bingo board, whose cells are achievements.</summary>
public sealed class QZ_TicTacToeDef
{
    public DateTime start;

    /// <summary>A board that ends when it starts is always open.</summary>
    public DateTime end;

    /// <summary>The achievement that must be complete before the board is shown; 0 for none.</summary>
    public int depend;

    /// <summary>The cells along one side.</summary>
    public int line;

    /// <summary>Row by row from the top left.</summary>
    public readonly List<int> achievement = [];

    public string Banner = "";
}
