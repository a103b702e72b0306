/*
 * Holds what a player is given and maps it to and from JSON through its own converter. Reading
 * accepts either form of key, and a part that is absent stays at zero or an empty list.
 */
namespace Lanternfall.LocalServer.Gifts;

/// <summary>A bundle of rewards. It is read from tables, and goes into replies, in the client's gift format.</summary>
[JsonConverter(typeof(Converter))]
public sealed record Gift
{
    public int Stones { get; init; }

    public int Money { get; init; }

    public IReadOnlyList<IdCount> Items { get; init; } = [];

    public IReadOnlyList<IdCount> Characters { get; init; } = [];

    /// <summary>Each part has a long and a short key.</summary>
    sealed class Converter : JsonConverter<Gift>
    {
        /// <summary>
        /// Folds the properties over an empty gift, each step copying it with one part set. An
        /// unknown key changes nothing, and of two keys for one part the later wins: "s" 5 and then
        /// "stone" 8 gives 8.
        /// </summary>
        public override Gift Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonElement.ParseValue(ref reader).EnumerateObject().Aggregate(new Gift(), (gift, part) => part.Name switch
            {
                "s" or "stone" or "magicStone" => gift with { Stones = part.Value.GetInt32() },
                "m" or "money" => gift with { Money = part.Value.GetInt32() },
                "i" or "item" => gift with { Items = part.Value.Deserialize<IdCount[]>(WireJson.Options)! },
                "c" or "char" => gift with { Characters = part.Value.Deserialize<IdCount[]>(WireJson.Options)! },
                _ => gift,
            });

        /// <summary>
        /// Goes through an anonymous object, since serializing the gift itself would call this
        /// converter again.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Gift gift, JsonSerializerOptions options) =>
            WireJson.ToNode(new { magicStone = gift.Stones, gift.Money, item = gift.Items, @char = gift.Characters })
                .WriteTo(writer);
    }
}
