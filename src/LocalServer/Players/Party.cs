namespace Lanternfall.LocalServer.Players;

/// <summary>Up to five characters by their unique ids, 0 for an empty slot. It goes into a reply as it is.</summary>
public sealed record Party(
    [property: JsonPropertyName("summonID")] int Summon,
    [property: JsonPropertyName("charUID")] IReadOnlyList<int> Slots,
    int Power)
{
    public const int Size = 5;

    public static Party Of(IEnumerable<int> uids) => new(0, [.. uids.Concat(new int[Size]).Take(Size)], 0);

    /// <summary>Reads a party from a request; its members must be the player's own. Its power is worked out here.</summary>
    public static Party Read(Fields fields, Player owner)
    {
        var party = new Party(fields.Int("summonID"), fields.Ints("charUID"), 0);
        Refusal.Unless(party.Slots.Count == Size, "A party has five places.");
        var members = owner.Members(party);
        Refusal.Unless(members.Distinct().Count() == members.Count, "A keeper can take only one place in a party.");
        return party with { Power = owner.PowerOf(party) };
    }

    /// <summary>The request's "party", which is to set out and so must not be empty.</summary>
    public static Party SettingOut(Call call)
    {
        var party = Read(call.Object("party"), call.Player);
        Refusal.Unless(party.Slots.Any(uid => uid != 0), "Put at least one keeper in the party.");
        return party;
    }
}
