/*
 * Reads the values that arena opponents and ranking rows have in common, through one table that
 * ties each JSON name to a field.
 */
namespace Lanternfall.Game.Core.Parties;

/// <summary>Another player as the arena lists them.</summary>
public abstract class ArenaPlayer
{
    /// <summary>
    /// Typed to the base class, so derived types share it; a field declared in one of them is not
    /// read here.
    /// </summary>
    static readonly JsonFields<ArenaPlayer> fields = new JsonFields<ArenaPlayer>()
        .Field("playerUID", player => ref player.playerUID)
        .Field("name", player => ref player.name)
        .Field("playerLevel", player => ref player.playerLevel)
        .Field("icon", player => ref player.icon)
        .Field("pvpRank", player => ref player.pvpRank)
        .Field("pvpPower", player => ref player.pvpPower);

    public int playerUID;
    public string name = "";
    public int playerLevel;
    public int icon;
    public int pvpRank;
    public int pvpPower;

    public void ParseJSONObject(JsonValue json) => fields.Read(json, this);
}
