namespace Lanternfall.Game.Screens.Ui.Pieces;

/// <summary>
/// A grid of any length that has tiles only for the rows near the window: those that scroll out are filled anew for the rows
/// that scroll in. Its owner calls <see cref="Follow"/> once a frame.
/// </summary>
/// <param name="pitch">From one column to the next and from one row down to the next, in content units.</param>
/// <param name="fill">Makes a tile show the entry with this index.</param>
public sealed class LazyGrid<T>(ScrollArea list, T template, int columns, Vector2 pitch, Action<T, int> fill)
    where T : class, ISceneObject
{
    const int SpareRows = 2;

    readonly List<T> tiles = [];
    readonly List<int> shownEntries = [];
    int count;
    float drop;
    int firstRow = -1;

    /// <summary>The tiles in use. They are in the grid's order until it has been scrolled further than they reach.</summary>
    public IEnumerable<T> Tiles => tiles.Where(tile => tile.Node.Active);

    public int RowCount => (count + columns - 1) / columns;

    int RowsAtHand => (int)MathF.Ceiling(list.VisibleLength / pitch.Y) + 1 + 2 * SpareRows;

    /// <summary>Fills the grid anew.</summary>
    /// <param name="belowTemplate">How far the first row lies below the template.</param>
    public void Show(int entries, float belowTemplate = 0)
    {
        (count, drop, firstRow) = (entries, belowTemplate, -1);
        for (var i = 0; i < tiles.Count; i++) (shownEntries[i], tiles[i].Node.Active) = (-1, false);
        Follow();
    }

    public void Follow()
    {
        var row = Math.Clamp((int)((list.Position - drop) / pitch.Y) - SpareRows, 0, Math.Max(0, RowCount - RowsAtHand));
        if (row == firstRow) return;

        firstRow = row;
        var capacity = Math.Min(count, RowsAtHand * columns);
        while (tiles.Count < capacity)
        {
            tiles.Add(Rows.Copy(template));
            shownEntries.Add(-1);
        }

        // The window is the last full set of entries, so that a short last row leaves no tile over.
        var first = Math.Min(row * columns, count - capacity);
        for (var entry = first; entry < first + capacity; entry++) Place(entry % capacity, entry);
    }

    void Place(int slot, int entry)
    {
        if (shownEntries[slot] == entry) return;

        shownEntries[slot] = entry;
        var node = tiles[slot].Node;
        var offset = Rows.Grid(columns, pitch.X, pitch.Y)(entry);
        (node.Active, node.LocalPosition) = (true, template.Node.LocalPosition + new Vector3(offset.X, offset.Y - drop, 0));
        fill(tiles[slot], entry);
    }
}
