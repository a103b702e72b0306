namespace Lanternfall.Game.Net.Replies;

/// <summary>The recurring reply keys for the characters, skins and items that the player owns.</summary>
static class StockKeys
{
    /// <summary>New counts as an object from item id to count.</summary>
    public static ReplyKey UpdatedItem => ReplyKey.IfObject("updatedItem", State.ParseUpdatedItemList);

    /// <summary>New counts as an array of ids and counts.</summary>
    public static ReplyKey UpdatedItemArray => new("updatedItemArray", State.ParseUpdatedItemArray);

    /// <summary>One character, which replaces the owned one of its unique id or joins the others.</summary>
    public static ReplyKey NewChar => new("newChar", value => Update(value));

    /// <summary>The same for a character that has just been made, which also joins the collection.</summary>
    public static ReplyKey MadeChar => new("newChar", value => State.AddCharGain(Update(value).ID));

    /// <summary>Characters that join the owned ones, and the collection, at once.</summary>
    public static ReplyKey NewCharacter => new("newCharacter", value => Welcome(value.Objects.Select(Records.Character)));

    public static ReplyKey CharDataTS => new("charDataTS", value => State.charDataTS = value.Int);

    /// <summary>The purse, the item counts and the new characters after a gift has been taken.</summary>
    public static ReplyKey[] GiftTaken => [.. PlayerKeys.NewPurse, UpdatedItem, NewCharacter, CharDataTS];

    /// <summary>The characters ever obtained, and the skins owned.</summary>
    public static ReplyKey[] Collection =>
    [
        ReplyKey.IfArray("charGain", ReadGainedCharacters),
        ReplyKey.IfArray("charSkin", skins => State.skinList.Refill(skins.Ints)),
    ];

    static KX_GlobalData State => KX_GlobalData.Instance;

    /// <summary>Characters for the request to keep until it knows what to do with them.</summary>
    public static ReplyKey Characters(string name, List<QZ_CharData> into) =>
        ReplyKey.EachObject(name, json => into.Add(Records.Character(json)));

    public static QZ_CharData Owned(int charUID) =>
        State.FindCharByUID(charUID) ?? throw new InvalidOperationException($"The character {charUID} is not owned.");

    public static void Store(IEnumerable<QZ_CharData> characters)
    {
        foreach (var character in characters) State.StoreNewCharacter(character);
    }

    /// <summary>
    /// Stores characters that the player has just gained. The collection counts them at once, since the achievement
    /// hook that follows the reply measures it, and they take their places in the order that the player chose.
    /// </summary>
    public static void Welcome(IEnumerable<QZ_CharData> characters)
    {
        foreach (var character in characters)
        {
            State.StoreNewCharacter(character);
            State.AddCharGain(character.ID);
        }

        State.CharSorting(State.charSortType, force: true);
    }

    static QZ_CharData Update(JsonValue json)
    {
        var character = Records.Character(json.RequireObject());
        State.UpdateCharacter(character);
        return character;
    }

    static void ReadGainedCharacters(JsonArray ids)
    {
        State.charGain.Clear();
        foreach (var id in ids.Ints) State.AddCharGain(id);
    }
}
