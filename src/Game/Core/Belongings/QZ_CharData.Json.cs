/*
 * Reads and writes an owned character as JSON through one table, so that both directions use the
 * same keys. The short quest form has its own reader, which walks the members by hand and builds
 * the skills from the active slots and the passives. Both readers fall back to the character's ID
 * when no skin is set.
 */
namespace Lanternfall.Game.Core.Belongings;

public sealed partial class QZ_CharData
{
    /// <summary>
    /// Each Field entry returns a reference, which serves reading and writing alike; Member entries
    /// convert both ways, and "heart" has a reader alone.
    /// </summary>
    static readonly JsonFields<QZ_CharData> fields = new JsonFields<QZ_CharData>()
        .Field("UID", owned => ref owned.UID)
        .Field("ID", owned => ref owned.ID)
        .Field("level", owned => ref owned.level)
        .Field("exp", owned => ref owned.exp)
        .Field("skinID", owned => ref owned.skinID)
        .Field("rare", owned => ref owned.rare)
        .Field("powerUp", owned => ref owned.powerUp)
        .Field("combatPower", owned => ref owned.combatPower)
        .Member("skillData", owned => owned.WriteSkills(), (owned, value) => owned.ReadSkills(value))
        .Member("activeSkill", owned => JsonArray.Of(owned.activeSkill), (owned, value) => ReadSlots(value, owned.activeSkill))
        .Member("equipSlot", owned => JsonArray.Of(owned.equipSlot), (owned, value) => ReadSlots(value, owned.equipSlot))
        .Member("equipUpgrade", owned => JsonArray.Of(owned.equipUpgrade), (owned, value) => ReadSlots(value, owned.equipUpgrade))
        .Field("maxJadeSlot", owned => ref owned.maxJadeSlot)
        .ReadOnly("heart", (owned, value) => owned.heart = value.Int);

    /// <summary>Leaves the stats alone: call <see cref="ValidateCombatPower"/> when they are needed.</summary>
    public void ParseJSONObject(JsonValue json)
    {
        fields.Read(json, this);
        // Waits until the whole object is read, because ID may come after skinID.
        if (skinID == 0) skinID = ID;
    }

    public JsonObject BuildJSONObject() => fields.Write(this);

    /// <summary>Reads the short form in which quests define a character, with one level for all its skills.</summary>
    public void ParsePredefinedPartyCharJSONObject(JsonValue json)
    {
        // Level and passives are held back until the loop ends, since the keys may come in any
        // order.
        var skillLevel = 0;
        IEnumerable<int> passives = [];
        foreach (var (key, value) in json.Members)
        {
            if (key.Is("ID")) ID = value.Int;
            else if (key.Is("level")) level = value.Int;
            else if (key.Is("skillLv")) skillLevel = value.Int;
            else if (key.Is("skinID")) skinID = value.Int;
            else if (key.Is("rare")) rare = value.Int;
            else if (key.Is("powerUp")) powerUp = value.Int;
            else if (key.Is("skill")) ReadSlots(value, activeSkill);
            else if (key.Is("passive") && value.IsArray) passives = value.Ints;
        }

        if (skinID == 0) skinID = ID;
        skillData.Clear();
        // Slots of 0 or less are empty and add no skill; passives are not filtered. Slots 101, 0,
        // 102 with passive 201 and skillLv 3 add three skills at level 3.
        foreach (var skillID in activeSkill.Where(id => id > 0).Concat(passives)) AddSkill(skillID, skillLevel);
    }

    static void ReadSlots(JsonValue array, int[] slots) => slots.Refill(array.AllInts);

    void ReadSkills(JsonValue array)
    {
        skillData.Clear();
        foreach (var entry in array.Objects)
        {
            // An entry without an id or a level is passed over.
            if (entry["id"] is { } id && entry["level"] is { } skillLevel) AddSkill(id.Int, skillLevel.Int);
        }
    }

    /// <summary>
    /// The two keys must match those that ReadSkills looks up.
    /// </summary>
    JsonArray WriteSkills() =>
        JsonArray.Of(skillData.Values.Select(skill => new JsonObject { { "id", skill.id }, { "level", skill.level } }));
}
