/*
 * Turns one JSON object into a character record. Parse creates the record and passes each member
 * to ReadKey, which tries the keys that the game uses and hands the others to ReadUnusedKey. A key
 * that neither knows is ignored without a message. Members that the JSON lacks keep the defaults
 * of the field initializers, for instance 1 for combatPowerScale and true for AlbumFlag.
 * ReadTypes, ElementType and ReadCurve convert the values whose form in the file differs from the
 * one stored.
 */
namespace Lanternfall.Game.Tables.Characters;

public sealed partial class QZ_CharacterDefine
{
    /// <summary>Reads one character object; without an "id" the record's id is -1.</summary>
    /// <exception cref="FormatException">"expTable" is no letter, or "Voice" no object.</exception>
    public static QZ_CharacterDefine Parse(JsonObject json)
    {
        // -1 marks a record whose JSON gave no id, which the field's own default of 0 would not
        // show.
        var character = new QZ_CharacterDefine { ID = -1 };
        foreach (var (key, value) in json) character.ReadKey(key, value);
        return character;
    }

    /// <summary>Names or numbers of element types; a number that is no type reads as none, as an unknown name does.</summary>
    static List<int> ReadTypes(JsonValue value) =>
    [
        .. value.OneOrMany()
            .Where(item => !value.IsArray || item.IsText || item.IsNumber)
            .Select(item => item.IsText ? QZ_UnitType.ParseName(item.Text) : ElementType(item.Int)),
    ];

    /// <summary>
    /// Both ends of the range are valid types. ReadTypes keeps an entry for a number outside it, as
    /// NONE, so the list does not get shorter.
    /// </summary>
    static int ElementType(int number) =>
        number is >= QZ_UnitType.NONE and <= QZ_UnitType.FIGHTING ? number : QZ_UnitType.NONE;

    /// <summary>
    /// Only the first character counts, in either case: "c" becomes 'C' - 'A' = 2, and "G" gives 6.
    /// Text without any character fails the pattern and throws, which ends the parsing of the whole
    /// character.
    /// </summary>
    static int ReadCurve(JsonValue value) => value.Text is [var letter, ..]
        ? char.ToUpperInvariant(letter) - 'A'
        : throw new FormatException("expTable must name a curve by its letter.");

    void ReadKey(JsonKey key, JsonValue value)
    {
        // Some keys come in two shapes: "subtype" and "ability" may be a single number, which
        // becomes a list of one, or an array. The lists are replaced, not extended. A "class" that
        // is not text fails its test, falls through to ReadUnusedKey, matches nothing there and
        // leaves unitClass at 0.
        if (key.Is("id")) ID = value.Int;
        else if (key.Is("rare")) rare = value.Int;
        else if (key.Is("name")) name = value.Text;
        else if (key.Is("sex")) sex = value.Int;
        else if (key.Is("race")) race = value.Int;
        else if (key.Is("race2")) race2 = value.Int;
        else if (key.Is("shardID")) shardID = value.Int;
        else if (key.Is("shardCount")) shardCount = value.Int;
        else if (key.Is("cost")) cost = value.Int;
        else if (key.Is("combatPowerScale")) combatPowerScale = value.Float;
        else if (key.Is("heartItemID")) heartItemID = value.Int;
        else if (key.Is("type")) type = ReadTypes(value);
        else if (key.Is("subtype")) subtype = value.IsArray ? [.. value.Ints] : [value.Int];
        else if (key.Is("class") && value.IsText) unitClass = QZ_UnitClass.ParseName(value.Text);
        else if (key.Is("expTable")) expTableID = ReadCurve(value);
        else if (key.Is("ability")) abilityList = value.IsNumber ? [value.Int] : [.. value.AllInts];
        else ReadUnusedKey(key, value);
    }

    void ReadUnusedKey(JsonKey key, JsonValue value)
    {
        // A "Voice" that is no object throws here, unlike an unknown key, which is passed over. No
        // key sets maxSyncBase, so it stays at DEFAULT_MAX_SYNC_RATE. A field added to this chain
        // also needs its default restored in Reset.
        if (key.Is("Voice")) Voice.Read(value.RequireObject());
        else if (key.Is("size")) size = value.Int;
        else if (key.Is("maxLevel")) maxLevel = value.Int;
        else if (key.Is("leaderSkill")) leaderSkill = value.Int;
        else if (key.Is("skill")) skill = value.Int;
        else if (key.Is("skillUpGroup")) skillUpGroup = value.Int;
        else if (key.Is("sp")) SP = value.Int;
        else if (key.Is("maxSkillLevel")) maxSkillLevel = value.Int;
        else if (key.Is("terrainSkillPool")) terrainSkillPool = value.Int;
        else if (key.Is("fixedPrice")) fixedPrice = value.Int;
        else if (key.Is("fixedExp")) fixedExp = value.Int;
        else if (key.Is("Ultra")) UltraFlag = value.Flag;
        else if (key.Is("Album")) AlbumFlag = value.Flag;
        else if (key.Is("cutInOffsetX")) cutInOffsetX = value.Float;
        else if (key.Is("barrierOffsetX")) barrierOffsetX = value.Float;
        else if (key.Is("barrierOffsetY")) barrierOffsetY = value.Float;
        else if (key.Is("syncGroup")) syncGroup = value.Int;
        else if (key.Is("keepFoodAdd")) keepFoodAdd = value.Int;
        else if (key.Is("foodHpAdd")) foodHpAdd = value.Int;
        else if (key.Is("foodAtkAdd")) foodAtkAdd = value.Int;
        else if (key.Is("foodDefAdd")) foodDefAdd = value.Int;
        else if (key.Is("foodHelAdd")) foodHelAdd = value.Int;
        else if (key.Is("downType")) downType = value.Int;
        else if (key.Is("spCard")) spCard = value.Int;
        else if (key.Is("recyclePoint")) recyclePoint = value.Int;
        else if (key.Is("heartMaxLevel")) heartMaxLevel = value.Int;
    }
}
