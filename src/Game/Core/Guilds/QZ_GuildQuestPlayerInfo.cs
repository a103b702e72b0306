namespace Lanternfall.Game.Core.Guilds;

/// <summary>The name that belongs to the player id of a <see cref="QZ_GuildQuestDamageInfo"/>.</summary>
public sealed class QZ_GuildQuestPlayerInfo
{
    static readonly JsonFields<QZ_GuildQuestPlayerInfo> fields = new JsonFields<QZ_GuildQuestPlayerInfo>()
        .Field("UID", player => ref player.UID)
        .Field("name", player => ref player.name);

    public int UID;
    public string name = "";

    public void ParseJSON(JsonValue json) => fields.Read(json, this);
}
