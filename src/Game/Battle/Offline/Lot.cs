namespace Lanternfall.Game.Battle.Offline;

/// <summary>An entry of a list from which a <see cref="Lottery{T}"/> draws.</summary>
public abstract class Lot
{
    /// <summary>Its chance in percent.</summary>
    public float rate;

    /// <summary>How often it may be drawn; 0 sets no limit.</summary>
    public int count;

    /// <summary>The sum of the list's rates up to and including this one.</summary>
    public float accumulatedRate;

    internal static List<T> ReadAll<T>(JsonValue array, Func<JsonObject, T> parse)
        where T : Lot
    {
        var lots = array.Objects.Select(parse).ToList();
        var sum = 0f;
        foreach (var lot in lots) lot.accumulatedRate = sum += lot.rate;
        return lots;
    }
}
