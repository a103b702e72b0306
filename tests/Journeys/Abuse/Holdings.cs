/*
 * Turns the client's and the server's separate models into lines of text through shared
 * formatters, so that equal possessions give equal strings and a failure's message can show the
 * difference as it stands. The lines follow the order of each side's own collections, so compare
 * them without regard to order.
 */
using Lanternfall.LocalServer.Players;

namespace Lanternfall.Journeys.Abuse;

/// <summary>What a player owns, written in the same lines for the client and for the server.</summary>
static class Holdings
{
    /// <summary>
    /// Items with a count of zero are left out on both sides, so one used up equals one never
    /// owned.
    /// </summary>
    public static List<string> OnClient(KX_GlobalData state, KX_PlayerData player) =>
    [
        Profile(player.playerLevel, player.playerExp),
        Purse(player.playerMoney, player.magicStone, player.freeMagicStone, player.friendPoint),
        .. state.itemData.Where(item => item.count != 0).Select(item => Item(item.itemID, item.count)),
        .. state.charData.Select(one => Keeper(one.UID, one.ID, one.exp, one.rare, one.powerUp, one.heart, one.equipSlot)),
    ];

    public static List<string> OnServer(Player player) =>
    [
        Profile(player.Level, player.Exp),
        Purse(player.Money, player.PaidStones, player.FreeStones, player.FriendPoints),
        .. player.Items.Where(item => item.Value != 0).Select(item => Item(item.Key, item.Value)),
        .. player.Characters.Select(one => Keeper(one.Uid, one.Id, one.Exp, one.Rarity, one.PowerUp, one.Heart, one.Equipment)),
    ];

    static string Profile(int level, int exp) => $"level {level} with {exp} exp";

    static string Purse(int money, int paid, int free, int points) => $"{money} coins, {paid} + {free} stones, {points} points";

    static string Item(int id, int count) => $"{count} of item {id}";

    /// <summary>
    /// Gear is joined slot by slot, so the same pieces in other slots count as a difference.
    /// </summary>
    static string Keeper(int uid, int id, int exp, int rarity, int powerUp, int heart, int[] gear) =>
        $"keeper {uid} ({id}): {exp} exp, rarity {rarity}+{powerUp}, heart {heart}, gear {string.Join(' ', gear)}";
}
