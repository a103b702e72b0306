/*
 * Holds the signed-in player's profile, which Reset sets to a new player's values and
 * ParsePlayerJSONObject overwrites from a server reply through the field table. UpdateVIPDefine
 * then lays the limits of a VIP level over it. The other part of the class keeps the currencies
 * and regenerating values behind properties, so code here assigns those properties and leaves
 * their backing fields alone. Recovery times live in KX_GlobalData and not in the profile.
 */
namespace Lanternfall.Game.Core.Players;

/// <summary>The profile of the signed-in player.</summary>
public sealed partial class KX_PlayerData
{
    public const int DefaultIcon = 20058;
    public const int DefaultHomeChar = 58;

    const int SecondsPerMinute = 60;

    /// <summary>Far more than any server sells. A party is made for each, so a mangled number must not be believed.</summary>
    const int MostTeams = 1000;

    /// <summary>
    /// Plain fields are bound by reference. Currencies and regenerating values are properties,
    /// which cannot be passed by reference, so their entries call the setters, which apply the mask
    /// or restart the regeneration.
    /// </summary>
    static readonly JsonFields<KX_PlayerData> fields = new JsonFields<KX_PlayerData>()
        .Field("worldID", player => ref player.worldID)
        .Field("UID", player => ref player.UID)
        .Field("name", player => ref player.playerName)
        .Field("icon", player => ref player.playerIcon)
        .Field("homeCharID", player => ref player.playerHomeChar)
        .Field("level", player => ref player.playerLevel)
        .Field("exp", player => ref player.playerExp)
        .Field("soul", player => ref player.soul)
        .ReadOnly("money", (player, value) => player.playerMoney = value.Int)
        .ReadOnly("magicStone", (player, value) => player.magicStone = value.Int)
        .ReadOnly("freeMagicStone", (player, value) => player.freeMagicStone = value.Int)
        .ReadOnly("friendPoint", (player, value) => player.friendPoint = value.Int)
        .Field("maxStamina", player => ref player.maxStamina)
        .Field("maxEnergy", player => ref player.maxEnergy)
        .Field("maxSkillPoint", player => ref player.maxSkillPoint)
        .Field("maxSnatchEnergy", player => ref player.maxSnatchEnergy)
        .ReadOnly("stamina", Regenerating((player, amount) => player.stamina = amount))
        .ReadOnly("energy", Regenerating((player, amount) => player.energy = amount))
        .ReadOnly("skillPoint", Regenerating((player, amount) => player.skillPoint = amount))
        .ReadOnly("snatchEnergy", Regenerating((player, amount) => player.snatchEnergy = amount))
        .Field("maxCost", player => ref player.maxCost)
        .Field("charLimit", player => ref player.characterListLimit)
        .Field("itemLimit", player => ref player.itemListLimit)
        .Field("friendLimit", player => ref player.friendListLimit)
        .Field("shopFriendLimit", player => ref player.shopFriendLimit)
        .ReadOnly("partyTeamLimit", (player, limit) => player.ReadTeamLimit(limit))
        .Field("exploreCount", player => ref player.exploreCount)
        .Field("recoverStaminaLimit", player => ref player.recoverStaminaLimit)
        .Field("pvpCount", player => ref player.pvpCount)
        .Field("achievementLoginCount", player => ref player.achievementLoginCount)
        .Field("guildUID", player => ref player.guildUID)
        .Field("playerTitle", player => ref player.playerTitle)
        .Field("VIPLevel", player => ref player.VIPLevel)
        .Field("VIPCounter", player => ref player.VIPCounter);

    public int worldID;
    public int UID;
    /// <summary>
    /// The table has no entry for it, so parsing a profile leaves it as it is.
    /// </summary>
    public uint creationTime;
    public string playerName = "";
    public int playerIcon;
    public int playerHomeChar;
    public int playerTitle;
    public int playerLevel;

    /// <summary>All experience ever gained, not that within the level.</summary>
    public int playerExp;

    public int soul;
    public int maxCost;
    public int characterListLimit;
    public int itemListLimit;
    public int friendListLimit;

    /// <summary>Friend slots on top of <see cref="friendListLimit"/>.</summary>
    public int shopFriendLimit;

    /// <summary>
    /// ReadTeamLimit accepts up to 1000. At 1001 it throws before assigning, so the earlier limit
    /// stays.
    /// </summary>
    public int partyTeamLimit = QZ_Define.MAX_PARTY_DEFAULT;

    /// <summary>Explorations under way.</summary>
    public int exploreCount;

    /// <summary>Stamina refills allowed in a day.</summary>
    public int recoverStaminaLimit;

    public int pvpCount;
    public int achievementLoginCount;

    /// <summary>0 without a guild.</summary>
    public int guildUID;

    public int VIPLevel;

    /// <summary>Progress towards the next VIP level, in stones.</summary>
    public int VIPCounter;

    /// <summary>
    /// Looked up at each use, so masks and recovery times come from the instance that is current at
    /// that moment.
    /// </summary>
    static KX_GlobalData Global => KX_GlobalData.Instance;

    /// <summary>Gives a new player's profile. Energy, skill points and snatch energy keep their values.</summary>
    public void Reset()
    {
        worldID = UID = guildUID = 0;
        creationTime = 0;
        playerName = "";
        playerIcon = DefaultIcon;
        playerHomeChar = DefaultHomeChar;
        playerLevel = 1;
        playerExp = playerTitle = VIPLevel = VIPCounter = 0;
        // The zeros have to go through the properties: a masked backing field set to 0 directly
        // would read as its mask and not as 0.
        playerMoney = soul = magicStone = freeMagicStone = friendPoint = 0;
        // Assigned from right to left, so the maximum becomes 22 and the stamina starts full at
        // 22. The maximums of energy, skill points and snatch energy are left alone, as their
        // values are.
        stamina = maxStamina = 22;
        maxCost = 10;
        characterListLimit = 30;
        itemListLimit = 10;
        friendListLimit = 20;
        partyTeamLimit = QZ_Define.MAX_PARTY_DEFAULT;
        shopFriendLimit = exploreCount = recoverStaminaLimit = pvpCount = achievementLoginCount = 0;
    }

    /// <summary>
    /// These three limits are also filled by the field table, so whichever of the two runs last
    /// decides them.
    /// </summary>
    public void UpdateVIPDefine(QZ_VIPDefine vip)
    {
        recoverStaminaLimit = vip.recoverStamina;
        maxSkillPoint = vip.skillPointPoolLimit;
        maxSnatchEnergy = vip.snatchEnergyLimit;
        // The definition counts in minutes and the global value in seconds: 30 becomes 1800. Being
        // global, it outlasts a Reset of the profile.
        Global.snatchEnergyRecoverTime = vip.snatchEnergyRecoverTime * SecondsPerMinute;
    }

    public void ParsePlayerJSONObject(JsonValue? jsonObject)
    {
        // A missing object is only logged; the profile keeps its values and the caller gets no
        // exception.
        if (jsonObject is null) KX_Log.Error("ParsePlayerJSONObject: jsnObject is null");
        else fields.Read(jsonObject, this);
    }

    /// <exception cref="FormatException">The number is beyond belief.</exception>
    public void ReadTeamLimit(JsonValue limit) =>
        partyTeamLimit = limit.Int <= MostTeams ? limit.Int : throw new FormatException("Too many teams: " + limit.Int);

    /// <summary>The server sends -1 for a value that is to run on undisturbed.</summary>
    static Action<KX_PlayerData, JsonValue> Regenerating(Action<KX_PlayerData, float> set) => (player, value) =>
    {
        // Setting a value restarts its regeneration from now, so -1 must not reach the setter. A
        // 12 makes the value 12 as of this moment, while -1 leaves amount and progress untouched.
        // A float holds -1 exactly, so the plain comparison is reliable.
        if (value.Float != -1) set(player, value.Float);
    };
}
