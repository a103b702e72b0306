namespace Lanternfall.Game.Core;

/// <summary>Fills the lists that records own. Screens hold on to those lists, so they are refilled and never replaced.</summary>
public static class ListFilling
{
    /// <summary>Empties the list and appends the items; when producing one fails, those before it stay.</summary>
    public static void Refill<T>(this List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }

    /// <summary>Fills the slots from the first on, drops what does not fit and zeroes those that are left.</summary>
    public static void Refill(this int[] slots, IEnumerable<int> numbers)
    {
        Array.Clear(slots);
        numbers.Take(slots.Length).ToArray().CopyTo(slots, 0);
    }

    /// <summary>One new record for each element of an array that is an object.</summary>
    public static IEnumerable<T> Records<T>(this JsonValue array, Action<T, JsonObject> parse)
        where T : new()
    {
        foreach (var json in array.Objects)
        {
            var record = new T();
            parse(record, json);
            yield return record;
        }
    }

    /// <summary>Removes the first element that matches; false when none does.</summary>
    public static bool RemoveFirst<T>(this List<T> list, Predicate<T> match)
    {
        var index = list.FindIndex(match);
        if (index >= 0) list.RemoveAt(index);
        return index >= 0;
    }
}
