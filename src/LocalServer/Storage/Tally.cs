namespace Lanternfall.LocalServer.Storage;

/// <summary>Counts by key, where a key that was never counted reads as 0.</summary>
public sealed class Tally<TKey> : Dictionary<TKey, int>
    where TKey : notnull
{
    public new int this[TKey key]
    {
        get => TryGetValue(key, out var count) ? count : 0;
        set => base[key] = value;
    }

    /// <summary>Returns the new count.</summary>
    public int Raise(TKey key, int by = 1) => this[key] += by;

    /// <summary>Counts one more use, or refuses when the limit has been reached. Returns the uses before this one.</summary>
    public int Use(TKey key, int limit, string refusal)
    {
        Refusal.If(this[key] >= limit, refusal);
        return Raise(key) - 1;
    }
}
