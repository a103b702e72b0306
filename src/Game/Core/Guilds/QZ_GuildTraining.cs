namespace Lanternfall.Game.Core.Guilds;

/// <summary>Training levels: those that a guild allows, or those that a member has reached.</summary>
public sealed class QZ_GuildTraining
{
    const string KeyPrefix = "stat";

    /// <summary>By <see cref="QZ_GuildTrainingType"/>; entry 0 belongs to no stat.</summary>
    public int[] statLv = new int[QZ_GuildTrainingType.GUILD_TRAINING_ARRAY_SIZE];

    public void Reset() => statLv.AsSpan(1).Clear();

    /// <summary>Resets the levels and reads "stat1" to "stat6", which may stand among a member's other keys.</summary>
    public void ParseJSONObject(JsonValue? json)
    {
        Reset();
        if (json is null)
        {
            KX_Log.Warning("ERROR: QZ_GuildTraining: jsonObject is NULL");
            return;
        }

        foreach (var (key, value) in json.Members.Where(member => member.Key.StartsWith(KeyPrefix)))
        {
            var isStat = int.TryParse(key.Name.AsSpan(KeyPrefix.Length), out var stat) && stat >= 0 && stat < statLv.Length;
            if (isStat) statLv[stat] = value.Int;
            else KX_Log.Warning("ERROR: stat index is not valid:" + key);
        }
    }

    public JsonObject BuildJSONObject()
    {
        var json = new JsonObject();
        for (var stat = 1; stat < statLv.Length; stat++) json.Add(KeyPrefix + stat, statLv[stat]);
        return json;
    }
}
