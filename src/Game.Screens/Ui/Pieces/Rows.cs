namespace Lanternfall.Game.Screens.Ui.Pieces;

/// <summary>Builds lists from a hidden template row. Offsets are in the units of the template's parent.</summary>
public static class Rows
{
    public static Func<int, Vector2> Down(float pitch) => index => new Vector2(0, -pitch * index);

    public static Func<int, Vector2> Across(float pitch) => index => new Vector2(pitch * index, 0);

    public static Func<int, Vector2> Grid(int columns, float pitchX, float pitchY) =>
        index => new Vector2(index % columns * pitchX, index / columns * -pitchY);

    /// <summary>A live, active copy beside the template, <paramref name="offset"/> away from it.</summary>
    public static T Copy<T>(T template, Vector2 offset = default)
        where T : class, ISceneObject
    {
        var copy = template.Node.Copy();
        copy.Active = true;
        copy.LocalPosition += new Vector3(offset, 0);
        Stage.Add(copy, template.Node.Parent);
        return copy as T ?? copy.Require<T>();
    }

    /// <summary>
    /// Shows <paramref name="count"/> rows, named after the template and their index: those of <paramref name="rows"/> are
    /// used again, more are copied, and the rest are hidden.
    /// </summary>
    public static void Show<T>(List<T> rows, T template, int count, Func<int, Vector2> offset, Action<T, int> fill)
        where T : class, ISceneObject
    {
        for (var i = 0; i < count; i++)
        {
            if (i == rows.Count) rows.Add(Copy(template));
            var node = rows[i].Node;
            (node.Name, node.Active) = (template.Node.Name + i, true);
            node.LocalPosition = template.Node.LocalPosition + new Vector3(offset(i), 0);
            fill(rows[i], i);
        }

        for (var i = count; i < rows.Count; i++) rows[i].Node.Active = false;
    }

    public static void Destroy<T>(List<T> rows)
        where T : ISceneObject
    {
        rows.ForEach(row => row.Node.Destroy());
        rows.Clear();
    }
}
