namespace Lanternfall.Game.Core.Guilds;

/// <summary>One member of a guild.</summary>
public sealed class QZ_GuildMember
{
    static readonly JsonFields<QZ_GuildMember> fields = new JsonFields<QZ_GuildMember>()
        .Field("playerUID", member => ref member.playerUID)
        .Field("name", member => ref member.name)
        .Field("level", member => ref member.level)
        .Field("combatPower", member => ref member.combatPower)
        .Field("onlineTime", member => ref member.onlineTime)
        .Field("position", member => ref member.position)
        .Field("normalDonate", member => ref member.normalDonate)
        .Field("highDonate", member => ref member.highDonate)
        .Field("contribution", member => ref member.contribution);

    public int playerUID;
    public string name = "";
    public int level;
    public int combatPower;

    /// <summary>The server time stamp at which the member was last online.</summary>
    public int onlineTime;

    /// <summary>A <see cref="QZ_GuildPosition"/>.</summary>
    public int position;

    // Donations made today.
    public int normalDonate;
    public int highDonate;

    /// <summary>The points that the guild shop takes.</summary>
    public int contribution;

    public void Reset()
    {
        name = "";
        playerUID = level = combatPower = onlineTime = position = normalDonate = highDonate = contribution = 0;
    }

    /// <summary>Resets the record first.</summary>
    public void ParseJSONObject(JsonValue json)
    {
        Reset();
        fields.Read(json, this);
    }

    public JsonObject BuildJSONObject() => fields.Write(this);
}
