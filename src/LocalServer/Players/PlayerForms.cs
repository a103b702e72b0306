namespace Lanternfall.LocalServer.Players;

/// <summary>The shapes in which a player, and groups of a player's totals, go into replies.</summary>
public static class PlayerForms
{
    const int CharacterLimit = 200;
    const int ItemLimit = 999;
    const int CostLimit = 99;

    /// <summary>The "player" object. The counts of other features are 0 until their world-entry hooks fill them in.</summary>
    public static object AsProfile(this Player player) => new
    {
        worldID = player.World,
        UID = player.Uid,
        player.Name,
        player.Icon,
        homeCharID = player.HomeCharacter,
        player.Level,
        player.Exp,
        player.Money,
        soul = 0,
        magicStone = player.PaidStones,
        freeMagicStone = player.FreeStones,
        friendPoint = player.FriendPoints,
        maxStamina = player.Stamina.Max,
        stamina = player.Stamina.Value,
        maxSkillPoint = player.SkillPoints.Max,
        skillPoint = player.SkillPoints.Value,
        maxSnatchEnergy = player.SnatchEnergy.Max,
        snatchEnergy = player.SnatchEnergy.Value,
        maxEnergy = 0,
        energy = 0,
        maxCost = CostLimit,
        charLimit = CharacterLimit,
        itemLimit = ItemLimit,
        friendLimit = player.Limits.Friend,
        shopFriendLimit = 0,
        partyTeamLimit = Player.PartyLimit,
        recoverStaminaLimit = player.Vip.StaminaRecover,
        playerTitle = player.Title,
        VIPLevel = player.VipRank,
        VIPCounter = player.VipPoints,
        achievementLoginCount = player.State<LoginRecord>().Days,
        exploreCount = 0,
        pvpCount = 0,
        guildUID = 0,
    };

    /// <summary>The player as a friend, a search result or an assist.</summary>
    public static JsonObject AsAcquaintance(this Player player) => WireJson.ToNode(new
    {
        accountUID = player.AccountUid,
        playerUID = player.Uid,
        player.Name,
        player.Level,
        player.Icon,
        onlineTimeDiff = player.SecondsAway(),
        player.Leader,
    }).AsObject();

    /// <summary>A party as other players see it, with its members.</summary>
    public static object PartyInfo(this Player player, Party party) =>
        new { summonID = party.Summon, charUID = party.Slots, power = player.PowerOf(party), briefInfo = player.Members(party) };

    public static Dictionary<int, Character> CharactersByUid(this Player player) =>
        player.Characters.ToDictionary(character => character.Uid);

    public static long SecondsAway(this Player player) =>
        player.IsInvented ? Roster.SecondsAway(player) : Math.Max(0, player.Realm.Now - player.LastSeen);

    /// <summary>The totals after a reward, under the keys that gifts, achievements and battles share.</summary>
    public static object NewHoldings(this Player player) => new
    {
        newMoney = player.Money,
        newMagicStone = player.PaidStones,
        newFreeMagicStone = player.FreeStones,
        updatedItem = player.UpdatedItems,
        newCharacter = player.NewCharacters,
        charDataTS = player.Realm.Now,
    };

    /// <summary>The stones after a purchase, under the keys that most purchases use.</summary>
    public static object StoneCounts(this Player player) =>
        new { magicStone = player.PaidStones, freeMagicStone = player.FreeStones };

    /// <summary>The level and what depends on it, after a gain of experience.</summary>
    public static object NewLevel(this Player player) => new
    {
        newExp = player.Exp,
        newLevel = player.Level,
        maxStamina = player.Stamina.Max,
        stamina = player.Stamina.Value,
        friendLimit = player.Limits.Friend,
    };
}
