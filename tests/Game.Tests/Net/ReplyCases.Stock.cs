/*
 * Builds the reply cases for what the player owns or may buy: currency, items, characters, skins,
 * draws and limits. The first four groups send one shared body through many requests, to check
 * that each handles the common members alike. The single cases after them cover what is particular
 * to one request, such as its own counters or which of two competing members wins. Readers look
 * mostly at Player, State and Daily, and use the request only for results it keeps itself. The
 * shared starting state already owns a character with UID 7, which many expectations rely on.
 */
using static Lanternfall.Game.Tests.Net.ReplyCase;

namespace Lanternfall.Game.Tests.Net;

static partial class ReplyCases
{
    /// <summary>
    /// A 'newChar' with an owned UID replaces that character, so Single() still works and shows
    /// level 9; the unowned UID 8 is added instead. When selling, the 'newItemID' and
    /// 'newItemCount' pair beats the item array: 4, not 50. For drama clears only the keys count,
    /// so '101':0 is listed and 'abc' is skipped. A draw's 'newItem' is reported on the request but
    /// leaves the stock of item 5 at 0. An unknown gacha id still yields an object, of type 0.
    /// 'heart' sets the character's hearts, not 'newHeart'. Deleting characters tolerates a UID
    /// that is not owned.
    /// </summary>
    static ReplyCase[] Stock() =>
    [
        .. Replies(
            [
                nameof(KX_ClientContinueQuest), nameof(QZ_ClientEliteQuestReset), nameof(KX_ClientBuyQuest),
                nameof(QZ_ClientPVPCooldownReset), nameof(QZ_ClientPVPCountReset), nameof(QZ_ClientExchangeMoney),
                nameof(QZ_ClientRecoverStamina), nameof(QZ_ClientRecoverSkillPoint), nameof(KX_ClientRecoverEnergy),
                nameof(KX_ClientAddCharLimit), nameof(KX_ClientAddFriendLimit), nameof(KX_ClientAddItemLimit),
                nameof(KX_ClientAddTeamLimit),
            ],
            Stones, () => Funds, (0, 2, 3)),
        .. Replies(
            [
                nameof(QZ_ClientItemSynthesize), nameof(QZ_ClientEquipShardCombine), nameof(QZ_ClientRareGacha),
                nameof(QZ_ClientRecoverStaminaByItem), nameof(QZ_ClientAddCharHeart), nameof(QZ_ClientCharAddSkin),
                nameof(QZ_ClientCharRareUp), nameof(QZ_ClientCharSetEquip), nameof(QZ_ClientCharShardCombine),
                nameof(QZ_ClientCharUseExpItem),
            ],
            ItemArray, () => Count(5), 50),
        .. Replies(
            [
                nameof(QZ_ClientCharLearnSkill), nameof(QZ_ClientCharPowerUp), nameof(QZ_ClientCharRareUp),
                nameof(QZ_ClientCharSetActiveSkill), nameof(QZ_ClientCharSetEquip), nameof(QZ_ClientCharSetSkin),
                nameof(QZ_ClientCharShardCombine), nameof(QZ_ClientCharSkillLevelUp), nameof(QZ_ClientCharUseExpItem),
            ],
            "'newChar':{'UID':7,'ID':58,'level':9}", () => State.charData.Single().level, 9),
        .. Replies([nameof(QZ_ClientSellItem), nameof(QZ_ClientExchangeGift), nameof(KX_ClientGiftExchangeResfresh)],
            $"'newMoney':1,{Stones},'guildMember':{{'contribution':4}},{ItemArray},{ItemMap}",
            () => (Funds, State.guildMember.contribution, Count(5), Count(6)), ((1, 2, 3), 4, 50, 60)),
        Reply<QZ_ClientCharShardCombine>("'newChar':{'UID':8,'ID':41}", _ => (OwnedUIDs, State.FindCharGain(41)), ("7 8", true)),
        Reply<QZ_ClientSellItem>($"'newItemID':5,'newItemCount':4,{ItemArray}", _ => Count(5), 4),
        Reply<KX_ClientCharSell>("'deletedCharUID':[7,8],'newMoney':1,'charDataTS':4",
            _ => (OwnedUIDs, Player.playerMoney, State.charDataTS), ("", 1, 4)),
        Reply<KX_ClientGetCharLockList>("'lockList':[7,'x']", _ => Listed(State.charLockData), "7"),
        Reply<KX_ClientUpdateCharLockList>("'UID':31", _ => State.charLockDirty.Count, 0, () => State.charLockDirty.Add(7)),
        Reply<QZ_ClientGetCharDramaClearList>("'dramaClear':{'101':0,'abc':1,'102':1}",
            _ => Listed(State.charDramaClearData), "101 102", () => State.charDramaClearData.Add(9)),
        Reply<QZ_ClientGetGachaList>("'list':{'a':{'type':4},'b':1,'c':{'type':2}},'contentTS':5",
            _ => (Listed(QZ_GachaList.Instance.infoList, offering => offering.type), QZ_GachaList.Instance.Find(9).type,
                State.contentTS),
            ("4 2", 0, 5u), () => QZ_GachaList.Instance.infoList.Add(new())),
        Reply<QZ_ClientRareGacha>(
            $"{NewPurse},{NewCharacter},'newItem':[{{'id':5,'count':2}}],'dailyFirstGacha':1,'gachaGift':{{'m':4}}",
            r => (Funds, OwnedUIDs, State.FindCharGain(41), r.newItemList.Single(), Count(5), State.dailyFirstGacha,
                r.gachaGift!.money),
            ((1, 2, 3), "7 8", true, new QZ_ItemData(5, 2), 0, true, 4)),
        Reply<QZ_ClientRareGacha>("'exGachaTicketID':9,'newExGachaTicketCount':4",
            _ => State.exGachaTicket.Single(), new QZ_ItemData(9, 4)),
        Reply<QZ_ClientExchangeMoney>("'newMoney':1,'moneyExchangeCount':4,'moneyExchangeByAdCount':5",
            _ => (Player.playerMoney, Daily.moneyExchange, Daily.moneyExchangeByAd), (1, 4, 5)),
        Reply<QZ_ClientRecoverStamina>("'stamina':57.5,'staminaRecoverCount':4,'staminaRecoverByAdCount':5",
            _ => (Player.stamina, Daily.staminaRecover, Daily.staminaRecoverByAd), (57.5f, 4, 5)),
        Reply<QZ_ClientRecoverStaminaByItem>("'stamina':57", _ => Player.stamina, 57f),
        Reply<QZ_ClientRecoverSkillPoint>("'skillPoint':12,'skillPointRecoverCount':4,'skillPointRecoverByAdCount':5",
            _ => (Player.skillPoint, Daily.skillPointRecover, Daily.skillPointRecoverByAd), (12f, 4, 5)),
        Reply<KX_ClientRecoverEnergy>("'energy':4", _ => Player.energy, 4f),
        Reply<KX_ClientAddCharLimit>("'charLimit':4", _ => Player.characterListLimit, 4),
        Reply<KX_ClientAddFriendLimit>("'shopFriendLimit':4", _ => Player.shopFriendLimit, 4),
        Reply<KX_ClientAddItemLimit>("'itemLimit':4", _ => Player.itemListLimit, 4),
        Reply<KX_ClientAddTeamLimit>("'teamLimit':8", _ => (Player.partyTeamLimit, State.partyData.Count), (8, 6)),
        Reply<QZ_ClientAddCharHeart>($"'newHeart':3,'heart':4,{ItemMap},'gift':[{{'m':5}}]",
            r => (State.charData[0].heart, Count(6), r.giftList.Single().money), (4, 60, 5)),
        Reply<QZ_ClientCharAddSkin>("'newSkin':158", _ => (Listed(State.skinList), State.UIHintsFlag.IsNewCharSkin(158)),
            ("158", true)),
        Reply<QZ_ClientCharLearnSkill>("'newMoney':4", _ => Player.playerMoney, 4),
        Reply<QZ_ClientCharSkillLevelUp>("'newMoney':4,'skillPoint':12", _ => (Player.playerMoney, Player.skillPoint), (4, 12f)),
        Reply<QZ_ClientClearCharDrama>("'dramaClear':30021", r => (r.dramaClear, State.CheckCharDramaClear(30021)), (true, true)),
    ];
}
