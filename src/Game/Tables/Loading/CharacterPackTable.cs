namespace Lanternfall.Game.Tables.Loading;

/// <summary>A direct table whose one file holds a member for each character id. It loads after the character table.</summary>
public abstract class CharacterPackTable<T> : DirectTable<T>
    where T : CharacterPackTable<T>
{
    protected override string TraceLabel => typeof(T).Name + ".GetPackJSONUpdate";

    /// <summary>The members of a pack in file order, without the ids below <paramref name="lowestID"/>.</summary>
    /// <exception cref="FormatException">The walk has reached a key that is not a whole number.</exception>
    protected static IEnumerable<(int CharID, JsonValue Value)> Characters(JsonObject pack, int lowestID = 1)
    {
        foreach (var (key, value) in pack)
        {
            if (key.RequireInt() is var charID && charID >= lowestID) yield return (charID, value);
        }
    }

    protected override Routine Prepare()
    {
        yield return Wait.Until(() => QZ_CharacterTable.Instance.loaded);
    }

    protected override string NotJsonMessage(TableFile file) => "Invalid file: " + file.Name;
}
