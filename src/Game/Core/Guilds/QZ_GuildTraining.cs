using System.Globalization;

namespace Lanternfall.Game.Core.Guilds;

/// <summary>Training levels: those that a guild allows, or those that a member has reached.</summary>
public sealed class QZ_GuildTraining
{
    const string KeyPrefix = "stat";

    /// <summary>By <see cref="QZ_GuildTrainingType"/>; entry 0 belongs to no stat.</summary>
    public int[] statLv = new int[QZ_GuildTrainingType.GUILD_TRAINING_ARRAY_SIZE];

    public void Reset() => statLv.AsSpan(1).Clear();

    /// <summary>Resets the levels and reads "stat1" to "stat6", which may stand among a member's other keys.</summary>
    /// <exception cref="FormatException">
    /// A key names a level that there is not; the levels read before it stay, and the keys after it are not read.
    /// </exception>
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
            if (!int.TryParse(key.Name.AsSpan(KeyPrefix.Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out var stat))
            {
                KX_Log.Warning("ERROR: stat index is not valid:" + key);
                continue;
            }

            // An index beyond the levels means a reply of another shape, so the reply is refused as unreadable.
            if (stat < 0 || stat >= statLv.Length) throw new FormatException("No training level has the index of " + key);
            statLv[stat] = value.Int;
        }
    }

    public JsonObject BuildJSONObject()
    {
        var json = new JsonObject();
        for (var stat = 1; stat < statLv.Length; stat++) json.Add(KeyPrefix + stat, statLv[stat]);
        return json;
    }
}
