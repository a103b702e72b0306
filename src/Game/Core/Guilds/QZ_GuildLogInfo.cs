/*
 * Carries one log entry to and from JSON through a single shared key list.
 */
namespace Lanternfall.Game.Core.Guilds;

/// <summary>One line of the guild log.</summary>
public sealed class QZ_GuildLogInfo
{
    static readonly JsonFields<QZ_GuildLogInfo> fields = new JsonFields<QZ_GuildLogInfo>()
        .Field("time", line => ref line.time)
        .Field("text", line => ref line.text);

    public int time;
    public string text = "";

    /// <summary>
    /// Fields whose keys are missing keep their old values, as nothing is reset first.
    /// </summary>
    public void ParseJSON(JsonValue json) => fields.Read(json, this);

    public JsonObject BuildJSONObject() => fields.Write(this);
}
