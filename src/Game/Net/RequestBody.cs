namespace Lanternfall.Game.Net;

/// <summary>The fields of one request, in the order in which they are added. A repeated name keeps its first place.</summary>
public sealed class RequestBody
{
    public JsonObject jsonObject { get; } = [];

    /// <summary>Adds a number, a text, an object or an array as what it is.</summary>
    public RequestBody AddField(string name, JsonValue value)
    {
        jsonObject.Add(name, value);
        return this;
    }

    /// <summary>Adds a flag as the number 1 or 0.</summary>
    public RequestBody AddField(string name, bool flag) => AddField(name, JsonValue.OfFlag(flag));

    /// <summary>Adds a number as a text of decimal digits, which is how some endpoints want it.</summary>
    public RequestBody AddDigits(string name, long number) => AddField(name, number.ToString());

    /// <summary>Nests the object that the text describes.</summary>
    public RequestBody AddFieldJSON(string name, string json) => AddField(name, JsonObject.Parse(json) ?? JsonValue.Null);

    public RequestBody AddFieldIntList(string name, IEnumerable<int> numbers) => AddField(name, JsonArray.Of(numbers));

    public RequestBody AddParty(QZ_PartyData party) => AddField("party", party.BuildJSONObject());

    /// <summary>Adds a random number that means nothing to the game.</summary>
    public RequestBody AddPad() => AddField("pad", Chance.Looks.Range(0, int.MaxValue));
}
