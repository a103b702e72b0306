/*
 * Carries one join request between JSON and fields through a shared key list; parsing replaces the
 * whole record, so an instance can be reused.
 */
namespace Lanternfall.Game.Core.Guilds;

/// <summary>A player's request to join the guild.</summary>
public sealed class QZ_GuildRequest
{
    static readonly JsonFields<QZ_GuildRequest> fields = new JsonFields<QZ_GuildRequest>()
        .Field("playerUID", request => ref request.playerUID)
        .Field("name", request => ref request.name)
        .Field("icon", request => ref request.icon)
        .Field("level", request => ref request.level)
        .Field("combatPower", request => ref request.combatPower)
        .Field("time", request => ref request.time);

    public int playerUID;
    public string name = "";
    public int icon;
    public int level;
    public int combatPower;
    public int time;

    /// <summary>
    /// Must cover each field in the key list, or an old value could survive into the next parse.
    /// </summary>
    public void Reset()
    {
        name = "";
        playerUID = icon = level = combatPower = time = 0;
    }

    /// <summary>Resets the record first.</summary>
    public void ParseJSONObject(JsonValue json)
    {
        // Read touches only the keys present, so without this a reply lacking "level" would leave
        // the previous player's level.
        Reset();
        fields.Read(json, this);
    }

    public JsonObject BuildJSONObject() => fields.Write(this);
}
