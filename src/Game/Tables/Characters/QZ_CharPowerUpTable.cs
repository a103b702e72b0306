/*
 * Loads the characters' power-up steps from one pack into a dictionary keyed by character id.
 * ParseAllPowerUpTable makes a record for each character, and ParsePowerUpStepJSONObject fills the
 * step objects that the record already holds. Readers call GetPowerUpTable and then GetData, which
 * fall back to empty objects for an unknown character or step.
 */
namespace Lanternfall.Game.Tables.Characters;

/// <summary>The power-up steps of every playable character.</summary>
public sealed class QZ_CharPowerUpTable : CharacterPackTable<QZ_CharPowerUpTable>
{
    public const string NAME = "QZ_AllCharPowerUp";

    readonly Dictionary<int, QZ_CharPowerUpDefine> dataTable = [];
    /// <summary>
    /// One object shared by all failed lookups, so callers must not write to it.
    /// </summary>
    readonly QZ_CharPowerUpDefine emptyData = new();

    public static QZ_CharPowerUpTable Instance => FindOrCreate("CharPowerUpTable");

    protected override TableFile[] Sources => [new(NAME, ParseAllPowerUpTable)];

    public QZ_CharPowerUpDefine GetPowerUpTable(int charID) =>
        dataTable.FindOr(charID, emptyData, "ERROR: Fail to get KX_PowerUpDefine CharID:");

    protected override void Clear() => dataTable.Clear();

    static void ParsePowerUpStepJSONObject(JsonObject json, QZ_CharPowerUpStep step)
    {
        foreach (var (key, value) in json)
        {
            // Take cuts a list longer than the slot array, on which CopyTo would throw; a shorter
            // list leaves the remaining slots at 0.
            if (key.Is("levelRequire")) step.levelRequire = value.Int;
            else if (key.Is("stats")) step.stats.ParseJson(value.RequireObject());
            else if (key.Is("equip")) value.AllInts.Take(step.slot.Length).ToList().CopyTo(step.slot);
        }
    }

    void ParseAllPowerUpTable(JsonObject pack)
    {
        foreach (var (charID, steps) in Characters(pack))
        {
            var record = dataTable.AddFirst(charID, new QZ_CharPowerUpDefine { charID = charID }, "powerUpTable");
            foreach (var (number, value) in steps.Members)
            {
                // The member's name is an index into data, from 0 to MAX_CHAR_POWER_UP. A number
                // outside that range, or a value that is no object, is skipped without a message.
                var step = record.data.ElementAtOrDefault(number.RequireInt());
                if (step is not null && value is JsonObject json) ParsePowerUpStepJSONObject(json, step);
            }
        }
    }
}
