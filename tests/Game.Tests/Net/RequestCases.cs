using static Lanternfall.Game.Net.Redraw;

namespace Lanternfall.Game.Tests.Net;

/// <summary>Every request: its endpoint, its body, whether it deciphers after either tag, and what it has redrawn.</summary>
static class RequestCases
{
    const bool Enc = true;
    const bool Plain = false;
    const string NoParty = "{'summonID':0,'charUID':[0,0,0,0,0],'power':0}";
    const string Party = "'party':{'summonID':3,'charUID':[0,0,0,0,0],'power':0}";

    public static IReadOnlyDictionary<string, RequestCase> All { get; } =
        Account().Concat(Quests()).Concat(Contests()).Concat(Stock()).Concat(Guilds()).Concat(Social())
            .ToDictionary(row => row.Type.Name);

    static KX_GlobalData State => KX_GlobalData.Instance;

    static RequestCase[] Account() =>
    [
        Row<QZ_ClientWorldListGet>(r => r.Execute(), "world_list_get", Enc),
        Row<QZ_ClientWorldEnter>(r => r.Execute(), "world_enter", Enc, "", StatusBar),
        Row<QZ_ClientAccountNew>(r => r.Execute(), "account_new", Plain),
        Row<QZ_ClientPlayerNew>(r => r.Execute("Wren"), "player_new", Enc, "'name':'Wren'"),
        Row<QZ_ClientGetAllChar>(r => r.Execute(), "get_all_char", Plain),
        Row<KX_ClientCheckServer>(r => r.Execute(), "check_server", Plain),
        Row<KX_ClientGetContentTimestamp>(r => r.Execute(), "get_content_timestamp", Plain),
        Row<KX_ClientGetNotice>(r => r.Execute(), "get_notice", Plain),
        Row<KX_ClientRenamePlayer>(r => r.Execute("Ash"), "rename_player", Plain, "'newName':'Ash'"),
        Row<QZ_ClientPlayerSetIcon>(r => r.Execute(1), "player_set_icon", Enc, "'icon':1"),
        Row<QZ_ClientPlayerSetHomeChar>(r => r.Execute(1, 2), "player_set_home_char", Enc, "'charID':1,'charUID':2"),
        Row<QZ_ClientSetTutorialFlag>(r => r.Execute(1), "set_tutorial_flag", Plain, "'questID':1"),
        Row<KX_ClientSetPushEnabled>(r => r.Execute(true), "set_push_enabled", Plain, "'isEnabled':1"),
        Row<KX_ClientSetPushToken>(r => r.Execute(1, "t"), "set_push_token", Plain, "'provider':1,'token':'t'"),
        Row<KX_ClientItemCode>(r => r.Execute("c", 1), "use_gift_code", Plain, "'code':'c','process':1", StatusBar),
        Row<QZ_ClientNewBindingCode>(r => r.Execute(1), "new_binding_code", Plain),
        Row<QZ_ClientUseBindingCode>(r => r.Execute("c", 1), "use_binding_code", Plain, "'code':'c','process':1", StatusBar),
        Row<QZ_ClientUseRescueCode>(r => r.Execute("c", 0), "use_rescue_code", Plain, "'code':'c','process':0", StatusBar),
        Row<KX_ClientCreateInheritanceCode>(r => r.Execute(1), "create_inheritance_code", Plain, "'password':1", StatusBar),
        Row<KX_ClientUseInheritanceCode>(r => r.Execute(1, 2, 3), "use_inheritance_code", Plain,
            "'newUID':1,'code':2,'password':3"),
        Row<KX_ClientUseInviteCode>(r => r.Execute(1), "use_invite_code", Plain, "'code':1", StatusBar),
    ];

    static RequestCase[] Quests() =>
    [
        Row<QZ_ClientSetParty>(r => r.Execute(), "set_party", Plain,
            $"'partyList':[{NoParty},{NoParty},{NoParty},{NoParty},{NoParty}]", StatusBar),
        Row<QZ_ClientEnterQuest>(r => r.Execute(1, 2, 3, 4, 5, 6, 7, 8), "enter_quest", Enc,
            "'questID':1,'pad':0,'mode':2,'buyQuestID':3,'ownerUID':4,'raidUID':5,'energyUse':6,'guildQuestChapter':7,"
            + $"'openTime':8,{Party}", StatusBar),
        Row<QZ_ClientCompleteQuest>(r => r.Execute(1, 2, 3, 4, 5, [9, 8, 7, 6, 0], [40, 41], 10, 11, 12, 13, 6, 95.5f, true),
            "complete_quest", Enc,
            "'questID':'1','timestamp':'2','success':3,'totalContinue':4,'deadCount':22,'turnCount':23,'assistPlayerUID':5,"
            + "'pad':0,'usedItemID0':1,'usedItemCount0':9,'usedItemID1':2,'usedItemCount1':8,'usedItemID2':3,'usedItemCount2':7,"
            + "'usedItemID3':4,'usedItemCount3':6,'usedItemID4':5,'usedItemCount4':0,'deadDropSuccessList':[40,41],'mode':6,"
            + "'checkNumber2':[2],'checkNumber3':[3],'checkNumber4':[4],'battleTime':95.5000,'recordPlayerUID':0,'timeout':1,"
            + "'battleRecord':RECORD", StatusBar),
        Row<KX_ClientQuestFail>(r => r.Execute(1, 2, 3, 4, 5, 0.25f, false), "quest_fail", Enc,
            "'questID':'1','timestamp':'2','pad':0,'ownerUID':3,'raidUID':4,'bossDamage':900,'mode':5,'checkNumber2':[2],"
            + "'battleTime':0.2500,'timeout':0", StatusBar),
        Row<KX_ClientContinueQuest>(r => r.Execute(1, 2, true), "continue_quest", Enc,
            "'questID':'1','timestamp':'2','useTicket':1", StatusBar),
        Row<QZ_ClientQuestSendTurnRecord>(r => r.Execute(1, 2, 3, 4, 5, 6, 7, 8), "quest_send_turn_record", Enc,
            "'questID':'1','timestamp':'2','ownerUID':3,'raidUID':4,'guildQuestChapter':5,'openTime':6,'turn':7,"
            + "'turnBossDamage':90,'lastNo':8"),
        Row<QZ_ClientEnterQuestSweep>(r => r.Execute(1, 2, 3, 4, 5, 6, 7, true), "enter_quest_sweep", Enc,
            $"'questID':1,'pad':0,'buyQuestID':3,'sweepCount':7,'useStone':1,{Party}", StatusBar),
        Row<QZ_ClientEliteQuestReset>(r => r.Execute(2, true), "elite_quest_reset", Plain, "'questID':2,'byAd':1", StatusBar),
        Row<KX_ClientGetQuestAssist>(r => r.Execute(), "get_quest_assist", Enc, "'pad':0"),
        Row<QZ_ClientGetEventInfo>(r => r.Execute(), "get_event_info", Plain),
        Row<KX_ClientLiveGetQuestID>(r => r.Execute(), "live_get_quest_id", Plain),
        Row<KX_ClientLiveGetValidCharList>(r => r.Execute(), "live_get_valid_char_list", Plain),
        Row<KX_ClientBuyQuest>(r => r.Execute(1, false), "buy_quest_2", Plain, "'groupID':'1','useTicket':0", StatusBar),
        Row<KX_ClientShareRaidQuest>(r => r.Execute(1, [7, 0, -2, 9]), "share_raid_quest", Plain,
            "'raidUID':1,'playerUIDList':[7,9]"),
        Row<KX_ClientGetPointEvent>(r => r.Execute(1), "get_point_event", Plain, "'eventid':'1'"),
        Row<KX_ClientGetPointEventRank>(r => r.Execute(1, 2, 3), "get_point_event_rank", Plain,
            "'eventid':'1','start':'2','length':'3'"),
        Row<KX_ClientGetRaidBossCount>(r => r.Execute(), "get_raid_boss_count", Plain, "'eventID':44"),
        Row<KX_ClientGetRaidBossList>(r => r.Execute(), "get_raid_boss_list", Plain, "'eventID':44"),
        Row<KX_ClientGetShopQuest>(r => r.Execute(), "get_shop_quest_2", Plain),
    ];

    static RequestCase[] Contests() =>
    [
        Row<QZ_ClientEnterPVP>(r => r.Execute(1, 2), "enter_pvp", Enc, $"'pvpType':1,'opponentUID':2,{Party}", StatusBar),
        Row<QZ_ClientPVPCooldownReset>(r => r.Execute(), "pvp_cooldown_reset", Plain, "", StatusBar),
        Row<QZ_ClientPVPCountReset>(r => r.Execute(true), "pvp_count_reset", Plain, "'byAd':1", StatusBar),
        Row<QZ_ClientPVPGetOpponentList>(r => r.Execute(2), "pvp_get_opponent_list", Enc, "'pvpType':'2'"),
        Row<QZ_ClientPVPGetRank>(r => r.Execute(1, 2), "pvp_get_rank", Plain, "'pvpType':'1','targetUID':'2'"),
        Row<QZ_ClientPVPGetRankList>(r => r.Execute(1, 2, 3), "pvp_get_rank_list", Plain,
            "'pvpType':'1','start':'2','length':'3'"),
        Row<QZ_ClientPVPInit>(r => r.Execute(), "pvp_init", Plain, "", StatusBar),
        Row<QZ_ClientPVPSetParty>(r => r.Execute(2), "pvp_set_party", Plain,
            "'pvpType':2,'party':{'summonID':4,'charUID':[0,0,0,0,0],'power':0},'partyPower':0"),
        Row<QZ_ClientEnterSnatch>(r => r.Execute(1, 2, 3), "enter_snatch", Enc,
            $"'targetWorldID':1,'targetUID':2,'exploreID':3,{Party}", StatusBar),
        Row<QZ_ClientSnatchTargetGet>(r => r.Execute(true), "snatch_target_get", Plain, "'reset':1", StatusBar),
        Row<QZ_ClientSnatchHistoryGet>(r => r.Execute(), "snatch_history_get", Plain),
        Row<QZ_ClientSnatchHistoryBonusReceive>(r => r.Execute(1), "snatch_history_bonus_receive", Plain,
            "'historyUID':'1'", StatusBar),
        Row<QZ_ClientExploreStart>(r => r.Execute(1, 2, new()), "explore_start", Plain,
            $"'map':1,'timeType':2,'party':{NoParty}"),
        Row<QZ_ClientExploreComplete>(r => r.Execute(5, 1), "explore_complete", Plain, "'exploreID':5,'type':1", StatusBar),
        Row<QZ_ClientExploreListGet>(r => r.Execute(), "explore_list_get", Plain),
    ];

    static RequestCase[] Stock() =>
    [
        Row<QZ_ClientSellItem>(r => r.Execute(1, 2), "item_sell", Plain, "'itemID':1,'itemCount':2", StatusBar),
        Row<QZ_ClientItemSynthesize>(r => r.Execute(1), "item_synthesize", Enc, "'itemID':1"),
        Row<QZ_ClientEquipShardCombine>(r => r.Execute(1), "equip_shard_combine", Enc, "'itemID':1"),
        Row<KX_ClientCharSell>(r => r.Execute([7, 8]), "sell_char", Plain,
            "'sellCharUID0':'7','sellCharUID1':'8','sellCharUID2':'0','sellCharUID3':'0','sellCharUID4':'0',"
            + "'sellCharUID5':'0','sellCharUID6':'0','sellCharUID7':'0','sellCharUID8':'0','sellCharUID9':'0'", StatusBar),
        Row<KX_ClientGetCharLockList>(r => r.Execute(1), "get_char_lock_list", Plain),
        Row<KX_ClientUpdateCharLockList>(r => r.Execute(), "update_char_lock_list", Plain, "'lockList':[5,6],'unlockList':[]"),
        Row<QZ_ClientGetCharDramaClearList>(r => r.Execute(), "get_all_char_drama_flag", Enc),
        Row<QZ_ClientGetGachaList>(r => r.Execute(QZ_ClientGetGachaList.QZ_GachaPhase.GACHA_TUTORIALL_PHASE),
            "get_gacha_list", Plain, "'phase':1"),
        Row<QZ_ClientRareGacha>(r => r.Execute(10, false, 2), "rare_gacha", Plain, "'count':'10','useTicket':0,'type':'2'",
            StatusBar),
        Row<QZ_ClientExchangeMoney>(r => r.Execute(false), "money_exchange", Plain, "'byAd':0", StatusBar),
        Row<QZ_ClientRecoverStamina>(r => r.Execute(true), "recover_stamina", Plain, "'byAd':1", StatusBar),
        Row<QZ_ClientRecoverStaminaByItem>(r => r.Execute(1), "recover_stamina_by_item", Plain, "'itemID':1", StatusBar),
        Row<QZ_ClientRecoverSkillPoint>(r => r.Execute(true), "recover_skill_point", Plain, "'byAd':1", StatusBar),
        Row<KX_ClientRecoverEnergy>(r => r.Execute(true), "recover_energy", Plain, "'useTicket':1", StatusBar),
        Row<KX_ClientAddCharLimit>(r => r.Execute(), "add_char_limit", Plain, "", StatusBar),
        Row<KX_ClientAddFriendLimit>(r => r.Execute(), "add_friend_limit", Plain, "", StatusBar),
        Row<KX_ClientAddItemLimit>(r => r.Execute(), "add_item_limit", Plain, "", StatusBar),
        Row<KX_ClientAddTeamLimit>(r => r.Execute(), "add_team_limit", Plain, "", StatusBar),
        Row<QZ_ClientAddCharHeart>(r => r.Execute(7, 2, 3), "add_char_heart", Enc, "'charUID':7,'itemID':2,'itemCount':3"),
        Row<QZ_ClientCharAddSkin>(r => r.Execute(1), "char_add_skin", Enc, "'itemID':1"),
        Row<QZ_ClientCharLearnSkill>(r => r.Execute(7, 2), "char_learn_skill", Enc, "'charUID':7,'skillID':2", StatusBar),
        Row<QZ_ClientCharPowerUp>(r => r.Execute(7), "char_power_up", Enc, "'charUID':7"),
        Row<QZ_ClientCharRareUp>(r => r.Execute(7), "char_rare_up", Enc, "'charUID':7"),
        Row<QZ_ClientCharSetActiveSkill>(r => r.Execute(7), "char_set_active_skill", Plain,
            "'charUID':7,'skillIDList':[3,0,8,0]"),
        Row<QZ_ClientCharSetEquip>(r => r.Execute(7, 2), "char_set_equip", Enc, "'charUID':7,'slot':2"),
        Row<QZ_ClientCharSetSkin>(r => r.Execute(7, 2), "char_set_skin", Enc, "'charUID':7,'skinID':2"),
        Row<QZ_ClientCharShardCombine>(r => r.Execute(1), "char_shard_combine", Enc, "'charID':1"),
        Row<QZ_ClientCharSkillLevelUp>(r => r.Execute(7, 2), "char_skill_level_up", Enc, "'charUID':7,'skillID':2", StatusBar),
        Row<QZ_ClientCharUseExpItem>(r => r.Execute(7, 2, 3), "char_use_exp_item", Enc, "'charUID':7,'itemID':2,'itemCount':3"),
        Row<QZ_ClientClearCharDrama>(r => r.Execute(1, 7, 3), "char_drama_clear", Enc, "'dramaID':1,'charUID':7,'gainCharUID':3"),
    ];

    static RequestCase[] Guilds() =>
    [
        Row<QZ_ClientGuildCreate>(r => r.Execute("Moths"), "guild_create", Enc, "'name':'Moths'", Both),
        Row<QZ_ClientGuildSearch>(r => r.Execute(1, "M", 2, 3), "guild_search", Enc,
            "'guildUID':1,'name':'M','policy':2,'minPlayerLevel':3"),
        Row<QZ_ClientGuildRequestJoin>(r => r.Execute(1), "guild_request_join", Enc, "'guildUID':1"),
        Row<QZ_ClientGuildCancelJoin>(r => r.Execute(1), "guild_cancel_join", Enc, "'guildUID':1"),
        Row<QZ_ClientGuildGetWaitingJoinList>(r => r.Execute(), "guild_get_waiting_join_list", Enc),
        Row<QZ_ClientGuildGetRequestJoinList>(r => r.Execute(), "guild_get_request_join_list", Enc),
        Row<QZ_ClientGuildReplyJoin>(r => r.Execute(1, false), "guild_reply_join", Enc, "'targetPlayerUID':1,'accept':0",
            GuildPanel),
        Row<QZ_ClientGuildPositionChange>(r => r.Execute(1, 2), "guild_position_change", Enc,
            "'targetPlayerUID':1,'position':2", GuildPanel),
        Row<QZ_ClientGuildKickMember>(r => r.Execute(1), "guild_kick_member", Enc, "'targetPlayerUID':1", GuildPanel),
        Row<QZ_ClientGuildQuit>(r => r.Execute(), "guild_quit", Enc),
        Row<QZ_ClientGuildDestroy>(r => r.Execute(), "guild_destroy", Enc),
        Row<QZ_ClientGuildInfoGetSelf>(r => r.Execute(), "guild_info_get_self", Enc, "", GuildPanel),
        Row<QZ_ClientGuildInfoGet>(r => r.Execute(1), "guild_info_get", Enc, "'guildUID':1", GuildPanel),
        Row<QZ_ClientGuildGetSelfMemberData>(r => r.Execute(), "guild_get_self_member_data", Enc),
        Row<QZ_ClientGuildGetMemberList>(r => r.Execute(), "guild_get_member_list", Enc),
        Row<QZ_ClientGuildSetIcon>(r => r.Execute(1), "guild_set_icon", Enc, "'icon':1"),
        Row<QZ_ClientGuildSetMinPlayerLevel>(r => r.Execute(10), "guild_set_min_player_level", Enc, "'minPlayerLevel':10"),
        Row<QZ_ClientGuildSetPolicy>(r => r.Execute(1), "guild_set_policy", Enc, "'policy':1"),
        Row<QZ_ClientGuildUpdateIntro>(r => r.Execute("t"), "guild_update_intro", Enc, "'text':'t'"),
        Row<QZ_ClientGuildUpdateNotice>(r => r.Execute("n"), "guild_update_notice", Enc, "'notice':'n'"),
        Row<QZ_ClientGuildMessageBoardWrite>(r => r.Execute("t"), "guild_message_board_write", Enc, "'text':'t'"),
        Row<QZ_ClientGuildLogGet>(r => r.Execute(), "guild_log_get", Enc, "'startTime':100"),
        Row<QZ_ClientGuildDonate>(r => r.Execute(2), "guild_donate", Enc, "'donateType':2", Both),
        Row<QZ_ClientGuildLevelUp>(r => r.Execute(1), "guild_level_up", Enc, "'building':1", Both),
        Row<QZ_ClientGuildBlessing>(r => r.Execute(1), "guild_blessing", Enc, "'type':1", GuildPanel),
        Row<QZ_ClientGuildGetTrainingData>(r => r.Execute(), "guild_get_training_data", Enc),
        Row<QZ_ClientGuildTrainingMaxLevelUp>(r => r.Execute(1), "guild_training_max_level_up", Enc, "'stat':1", Both),
        Row<QZ_ClientGuildTrainingMemberLevelUp>(r => r.Execute(1), "guild_training_member_level_up", Enc, "'stat':1", Both),
        Row<QZ_ClientGuildOpenQuest>(r => r.Execute(1), "guild_open_quest", Enc, "'guildChapter':1", GuildPanel),
        Row<QZ_ClientGuildGetQuestProgress>(r => r.Execute(), "guild_get_quest_progress", Enc),
    ];

    static RequestCase[] Social() =>
    [
        Row<KX_ClientGetAllFriend>(r => r.Execute(), "get_all_friend", Plain),
        Row<KX_ClientGetAllFriendRequest>(r => r.Execute(), "get_all_friend_request", Plain),
        Row<KX_ClientGetAllFriendRequestCount>(r => r.Execute(), "get_all_friend_request_count", Plain),
        Row<KX_ClientFindPlayerByID>(r => r.Execute("012"), "find_player_by_id", Plain, "'targetUID':'012'"),
        Row<KX_ClientRequestFriend>(r => r.Execute(-1), "request_friend", Plain, "'targetUID':'-1'"),
        Row<KX_ClientConfirmFriend>(r => r.Execute(10234, true), "confirm_friend", Plain, "'fromUID':'10234','accept':'1'"),
        Row<KX_ClientDeleteFriend>(r => r.Execute(1), "delete_friend", Plain, "'friendUID':'1'"),
        Row<QZ_ClientGetAchievementDailyList>(r => r.Execute(), "get_daily_achievements_ids", Plain),
        Row<QZ_ClientGetAllAchievement>(r => r.Execute(), "get_all_achievements", Plain),
        Row<QZ_ClientSetAchievement>(r => r.Execute([new() { id = 1, version = 2, curCount = 3 }, new() { id = 4 }]),
            "set_achievements", Plain, "'achievementValues':[{'id':1,'v':2,'count':3},{'id':4,'v':0,'count':0}]"),
        Row<QZ_ClientResetDailyAchievement>(r => r.Execute(), "reset_daily_achievements", Plain),
        Row<QZ_ClientGetAchievementReward>(r => r.Execute(1, 2), "receive_achievement_gift", Plain, "'id':1,'v':2", StatusBar),
        Row<QZ_ClientGetGiftAfterID>(r => r.Execute(1), "get_gift_after_id", Plain, "'giftUID':1"),
        Row<QZ_ClientReceiveGift>(r => r.Execute(17), "receive_gift", Plain, "'giftUID':'17'", StatusBar),
        Row<KX_ClientGetGiftCount>(r => r.Execute(), "get_gift_count", Plain),
        Row<QZ_ClientTimelyGift>(r => r.Execute(true), "timely_gift", Enc, "'gain':1", StatusBar),
        Row<QZ_ClientGetMailAfterID>(r => r.Execute(1), "mail_get_after_id", Plain, "'mailUID':1"),
        Row<QZ_ClientMailDelete>(r => r.Execute(1), "mail_delete", Plain, "'mailUID':'1'"),
        Row<QZ_ClientMailSend>(r => r.Execute(1, "s", "c"), "mail_send", Plain, "'targetUID':'1','subject':'s','content':'c'"),
        Row<QZ_ClientMailSendGuild>(r => r.Execute(1, "s", "c"), "mail_send_guild", Plain, "'subject':'s','content':'c'"),
        Row<QZ_ClientGetLoginGiftTable>(r => r.Execute(), "get_login_gift_table", Plain, "'year':2027,'month':3,'md5':''"),
        Row<KX_ClientGetGiftExchangeList>(r => r.Execute(1), "gift_exchange_list_get", Plain, "'timeStamp':1"),
        Row<QZ_ClientExchangeGift>(r => r.Execute(1, 12, 3), "exchange_gift", Plain, "'shopID':1,'giftID':12,'shardID':3",
            StatusBar),
        Row<KX_ClientGiftExchangeResfresh>(r => r.Execute(3, true), "gift_exchange_refresh", Plain, "'id':3,'byAd':1", StatusBar),
        Row<KX_ClientGetPlayerTitle>(r => r.Execute(), "get_all_player_title", Plain),
        Row<KX_ClientSetPlayerTitle>(r => r.Execute(1), "set_player_title", Plain, "'id':1"),
        Row<KX_ClientGainPlayerTitle>(r => r.Execute(1), "get_gain_player_title", Plain, "'id':1"),
        Row<KX_ClientFbShareChar>(r => r.Execute(42, 1003), "fb_share_char", Plain, "'charUID':'42','charID':'1003'"),
    ];

    /// <summary>Gives the state the values that the bodies above draw from it.</summary>
    public static void Prepare()
    {
        State.activePartyData.summonID = 3;
        (State.pvpPartyData[2].summonID, State.pvpPartyData[2].power) = (4, 999);
        (State.deadCount, State.turnCount, State.bossDamage, State.turnBossDamage) = (22, 23, 900, 90);
        State.checkNumber2.Add(2);
        State.checkNumber3.Add(3);
        State.checkNumber4.Add(4);
        State.charLockDirty.AddRange([5, 6]);
        (State.charData[0].activeSkill[0], State.charData[0].activeSkill[2]) = (3, 8);
        (State.raidEventID, State.guildLogLastTimestamp, State.curYear, State.curMonth) = (44, 100, 2027, 3);
    }

    static RequestCase Row<T>(Action<T> execute, string action, bool deciphers, string fields = "", Redraw redraw = None)
        where T : KX_Client, new()
    {
        return new(typeof(T), Send, action, fields, deciphers, redraw);

        T Send()
        {
            var request = new T();
            execute(request);
            return request;
        }
    }
}
