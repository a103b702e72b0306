namespace Lanternfall.Game.Screens.Battle.Effects;

/// <summary>The objects of one kind made so far. It only grows, until it is cleared.</summary>
sealed class Pool<T>
    where T : Pooled
{
    readonly List<T> made = [];

    public IReadOnlyList<T> All => made;

    public T? FindFree() => made.Find(item => !item.isActive);

    public T? FindFree(string name) => made.Find(item => !item.isActive && item.Node.Name == name);

    public T Add(Node draft, Node parent)
    {
        made.Add(Stage.Add(draft, parent).Require<T>());
        return made[^1];
    }

    public void Clear() => Rows.Destroy(made);
}
