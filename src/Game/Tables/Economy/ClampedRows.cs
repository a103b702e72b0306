namespace Lanternfall.Game.Tables.Economy;

/// <summary>Lookups in lists whose last row holds for everything beyond it.</summary>
static class ClampedRows
{
    /// <summary>The row at an index that may have come from the server; <paramref name="empty"/> in an empty list.</summary>
    public static TRow Nearest<TRow>(this List<TRow> rows, int index, TRow empty) =>
        rows.Count == 0 ? empty : rows[Math.Clamp(index, 0, rows.Count - 1)];
}
