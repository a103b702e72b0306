/*
 * Keeps the character records of one JSON file in a dictionary sorted by id. ParseCharacters fills
 * it on load, and GetCharDefine reads single records from it. SetCharacterDefine puts records in
 * from outside the file, and these last only until Clear empties the table.
 */
namespace Lanternfall.Game.Tables.Characters;

/// <summary>The master list of characters, playable or not.</summary>
public sealed class QZ_CharacterTable : DirectTable<QZ_CharacterTable>
{
    public const string NAME = "QZ_CharacterDefine";

    /// <summary>
    /// One shared instance stands in for missing ids, so a change to it would show up in later
    /// failed lookups.
    /// </summary>
    public readonly QZ_CharacterDefine emptyCharDefine = new();

    readonly SortedDictionary<int, QZ_CharacterDefine> characterTable = [];

    public static QZ_CharacterTable Instance => FindOrCreate("CharacterTable");

    protected override TableFile[] Sources => [new(NAME, ParseCharacters)];

    protected override string TraceLabel => "QZ_CharacterTable.GetJSONUpdate";

    protected override bool LogsBuiltInCopy => true;

    public QZ_CharacterDefine GetCharDefine(int charID) =>
        characterTable.FindOr(charID, emptyCharDefine, "ERROR: Fail to get charDefine CharID:");

    /// <summary>All records, in ascending order of id.</summary>
    public IReadOnlyDictionary<int, QZ_CharacterDefine> GetCharacterTable() => characterTable;

    /// <summary>
    /// Overwrites a record that has the same id, whereas the parser keeps the first.
    /// </summary>
    public void SetCharacterDefine(int charID, QZ_CharacterDefine character) => characterTable[charID] = character;

    protected override void Clear() => characterTable.Clear();

    protected override string PackageMessage(TableFile file) => ">>> QZ_CharacterTable load content package";

    protected override string NotJsonMessage(TableFile file) => "Invalid file: " + file.Name;

    void ParseCharacters(JsonObject json)
    {
        foreach (var character in json.ObjectsUnder("character").Select(QZ_CharacterDefine.Parse))
        {
            // Id 0 is a valid record here; negative ids are dropped without a log.
            if (character.ID >= 0) characterTable.AddFirst(character.ID, character, nameof(characterTable));
        }
    }
}
