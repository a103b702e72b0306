/*
 * Applies the reply to a reported quest, writing some keys to the shared game state and others to
 * this object for the caller to read. The base class's keys come first in the list, followed by
 * the groups for rewards, point event, raid and arena. Characters are only collected while the
 * keys are read; AfterKeys merges them into the game state, and only on success. Execute zeroes
 * the raid and arena figures named here before it sends, so a figure missing from the reply reads
 * 0 instead of the last battle's.
 */
namespace Lanternfall.Game.Net.Quests;

public sealed partial class QZ_ClientCompleteQuest
{
    public int stars { get; private set; }

    public int firstRewardMagicStone { get; private set; }

    public bool moneyDropUp { get; private set; }

    public bool expUp { get; private set; }

    public List<QZ_CharData> updatedCharList { get; } = [];

    public List<QZ_CharData> newCharList { get; } = [];

    protected override ReplyKey[] Keys => [.. base.Keys, .. Rewards, .. PointEventResult, .. RaidResult, .. ArenaResult];

    /// <summary>
    /// Execute zeroes only PointEventGet and PointEventOverKill; the point total and the rank keep
    /// their earlier values when the reply lacks them.
    /// </summary>
    static ReplyKey[] PointEventResult =>
    [
        new("pointEventPoint", value => State.PointEventPoint = value.Int),
        new("pointEventGet", value => State.PointEventGet = value.Int),
        new("pointEventOverKill", value => State.PointEventOverKill = value.Int),
        new("pointEventRank", value => State.PointEventRank = value.Int),
    ];

    static ReplyKey[] RaidResult =>
    [
        .. QuestKeys.Raid,
        new("newRaidQuestUID", value => State.newRaidQuestUID = value.Int),
        new("newRaidBossHP", value => State.newRaidBossHP = value.Int),
        new("newRaidBossMaxHP", value => State.newRaidBossMaxHP = value.Int),
        new("newRaidLevel", value => State.newRaidLevel = value.Int),
        new("ownerBP", value => State.raidOwnerBP = value.Int),
        new("joinBP", value => State.raidJoinBP = value.Int),
        new("mvpBP", value => State.raidMvpBP = value.Int),
    ];

    static ReplyKey[] ArenaResult =>
    [
        new("pvpComplete", value => State.pvpComplete = value.Int),
        new("pvpType", value => State.pvpType = value.Int),
        new("newRank1", value => State.pvpNewRank = value.Int),
        new("oldHighestRank1", value => State.pvpOldHighestRank = value.Int),
    ];

    /// <summary>
    /// The firstReward key holds an object with keys of its own: a magicStone of 5 inside it sets
    /// firstRewardMagicStone to 5.
    /// </summary>
    ReplyKey[] Rewards =>
    [
        PlayerKeys.NewMagicStone,
        PlayerKeys.NewFreeMagicStone,
        PlayerKeys.NewFriendPoint,
        StockKeys.Characters("updatedCharacter", updatedCharList),
        StockKeys.Characters("newCharacter", newCharList),
        StockKeys.CharDataTS,
        new("stars", value => stars = value.Int),
        new("firstReward", reward => reward.ReadKeys([new("magicStone", value => firstRewardMagicStone = value.Int)])),
        new("allDrop", State.ParseAllDropNewItemList),
        new("moneyDropUp", value => moneyDropUp = value.Int != 0),
        new("expUp", value => expUp = value.Int != 0),
        new("reloadEventList", value => State.reloadEventList = value.Int != 0),
    ];

    protected override void AfterKeys(JsonObject reply)
    {
        if (result)
        {
            // Updates the held character of the same UID in place; a UID that is not held is
            // skipped.
            foreach (var character in updatedCharList) State.FindCharByUID(character.UID)?.Assign(character);
            StockKeys.Welcome(newCharList);
            // isAlreadyClear was read before the request went out, so this is true only for a
            // first clear. A refusal leaves the flag untouched.
            State.isFirstClear = !isAlreadyClear;
        }

        // Stands outside the check because the base class's step must run on a refusal too.
        base.AfterKeys(reply);
    }
}
