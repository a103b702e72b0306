namespace Lanternfall.Game.Core.Guilds;

/// <summary>A blow that another member dealt to the boss during the player's own battle.</summary>
public sealed class QZ_GuildQuestDamageInfo
{
    static readonly JsonFields<QZ_GuildQuestDamageInfo> fields = new JsonFields<QZ_GuildQuestDamageInfo>()
        .Field("no", blow => ref blow.no)
        .Field("UID", blow => ref blow.UID)
        .Field("turn", blow => ref blow.turn)
        .Field("damage", blow => ref blow.damage);

    /// <summary>A serial number, by which the battle tells the server what it has already shown.</summary>
    public int no;

    public int UID;
    public int turn;
    public int damage;

    public void ParseJSON(JsonValue json) => fields.Read(json, this);
}
