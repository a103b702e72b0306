/*
 * Checks how single records take their values from the server's JSON: assists, gifts, parties,
 * guild training, blessings, quests, shops and banners. The pattern is to parse into an existing
 * record, often twice, and then compare its fields. The second parse shows which fields a missing
 * or odd key leaves alone and which it empties, and that differs from record to record. Keep those
 * differences in mind when changing a parser, because a shared rule would break some of these
 * tests.
 */
using Lanternfall.Game.Tests.Tables;

namespace Lanternfall.Game.Tests.Core;

public sealed class RecordTests : GameTest
{
    [Fact]
    public void An_assists_own_keys_need_their_exact_names_and_a_missing_second_leader_is_emptied()
    {
        var assist = State.assistData[0];
        KX_GlobalData.ParseAssistDataJSONObject(Json("{'pointAdd':10,'leader':{'ID':1},'leader2':{'ID':2}}"), assist);

        KX_GlobalData.ParseAssistDataJSONObject(Json("{'IsFriend':1,'pointAdd':'none','Name':'Odo'}"), assist);

        // "IsFriend" is passed over because the assist's own keys match by exact case, while
        // "Name" is still read into the inner data. A text for pointAdd leaves the 10. The missing
        // leader2 is reset to ID 0, but the missing leader keeps ID 1.
        Assert.True(assist is { friend: false, pointAdd: 10, leaderChar2.ID: 0, data: { playerName: "Odo", leaderChar.ID: 1 } });
    }

    [Fact]
    public void Only_a_gift_that_is_there_lowers_the_count()
    {
        // Two gifts share one UID so that the test shows a deletion taking just one of them.
        State.giftList.AddRange(new() { giftUID = 1 }, new() { giftUID = 1 });
        State.giftCount = 2;

        Assert.Equal((true, false), (State.DeleteGift(1), State.DeleteGift(2)));
        Assert.Equal((1, 1), (State.giftCount, State.giftList.Count));
    }

    [Fact]
    public void Party_slots_are_read_by_position()
    {
        var team = new QZ_ExploreTeam();
        team.ParseJSONObject(Json("{'partyData':{'charUID':[1,2,3,4,5,6]}}"));

        team.ParseJSONObject(Json("{'partyData':{'charUID':[7,8],'power':9,'briefInfo':[{'ID':1},0,{'ID':3}]}}"));

        // There are five slots, so the sixth UID is dropped. A shorter list overwrites the slots
        // it reaches and leaves the rest as they were.
        Assert.Equal([7, 8, 3, 4, 5], team.partyInfo.charUID);
        // The 0 is not an object, so its slot stays null and the member after it still lands in
        // the third slot.
        Assert.Equal([1, null, 3, null, null], team.partyInfo.briefInfo.Select(member => member?.ID));
        // Read through its base type the power must be the same, which a second field of that name
        // in the derived type would break.
        Assert.Equal((9, 9), (team.partyInfo.power, ((QZ_PartyData)team.partyInfo).power));
    }

    [Fact]
    public void Training_passes_over_odd_keys_and_counts_up_to_the_guilds_level()
    {
        State.memberTraining.ParseJSONObject(Json("{'lv':1,'stat1':5,'stats':9,'stat99999999999':9,'Stat6':7,'stat 2 ':4}"));
        State.guildTraining.ParseJSONObject(Json("{'stat1':3,'stat6':9}"));

        // Letter case and spaces in a key do not matter: "Stat6" fills index 6 and "stat 2 " index
        // 2. "lv" is passed over silently, while "stats" and the number too large for an index are
        // logged, one line each.
        Assert.Equal([0, 5, 4, 0, 0, 0, 7], State.memberTraining.statLv);
        Assert.Equal(2, Game.Log.Lines.Count(line => line.StartsWith("ERROR: stat index is not valid:")));
        // The lower of the member's and the guild's level counts. Levels 5 and 3 give 3, so HP is
        // 300; levels 7 and 9 give 7, so resist is 70; a stat the guild has not trained gives 0.
        Assert.True(State.GetGuildTrainingStats() is { HP: 300, STR: 0, resist: 70 });
    }

    /// <summary>
    /// An index that is a number but outside 0 to 6 throws, unlike a key with no usable number,
    /// which is only logged. Keys before it are kept and keys after it are not read.
    /// </summary>
    [Theory]
    [InlineData("{'stat1':5,'stat7':9,'stat2':4}", new[] { 0, 5, 0, 0, 0, 0, 0 })]
    [InlineData("{'stat2':4,'stat-1':9,'stat1':5}", new[] { 0, 0, 4, 0, 0, 0, 0 })]
    [InlineData("{'stat0':2,'stat3':1,'stat 8':1,'stat4':1}", new[] { 2, 0, 0, 1, 0, 0, 0 })]
    public void A_level_that_there_is_not_ends_the_reading_at_its_key(string training, int[] kept)
    {
        // This old level must be gone afterwards, which shows that the levels are cleared before
        // the first key is read.
        State.memberTraining.statLv[4] = 8;

        Assert.Throws<FormatException>(() => State.memberTraining.ParseJSONObject(Json(training)));
        Assert.Equal(kept, State.memberTraining.statLv);
    }

    /// <summary>
    /// Started at 1000 and lasting 3600 seconds, the blessing runs up to 4599 and is over at 4600.
    /// The EXP_UP blessing has a start time but no row in the table, so it is not active even at
    /// its first second; an unknown type is not either.
    /// </summary>
    [Theory]
    [InlineData(QZ_GuildBlessingType.GUILD_BLESSING_STATS_UP, 4599, true)]
    [InlineData(QZ_GuildBlessingType.GUILD_BLESSING_STATS_UP, 4600, false)]
    [InlineData(QZ_GuildBlessingType.GUILD_BLESSING_EXP_UP, 1000, false)]
    [InlineData(9, 0, false)]
    public void A_blessing_ends_at_its_last_second(int type, uint serverTime, bool isActive)
    {
        Game.Load<QZ_GuildBlessingTable>(Quoted("{'statsUp':{'wealth':1,'time':3600}}"));
        State.guildInfo.ParseJSONObject(Json("{'statsUpTS':1000,'expUpTS':1000}"));
        State.UpdateServerTime(serverTime, isFirstUpdate: true);

        Assert.Equal(isActive, State.guildInfo.CheckHaveBlessing(type));
    }

    /// <summary>
    /// The percentage is the mean over the quests, not over their summed HP: 66.7 and 100 give 83.
    /// HP below zero counts as 100 percent, two thousand million must not overflow, and a maximum
    /// of 0 gives 0 percent and no clear. A quest that is not in the list, such as 99, does not
    /// stand in the way of a clear.
    /// </summary>
    [Theory]
    [InlineData("{'questID':1,'bossHP':333,'bossMaxHP':1000},{'questID':2,'bossHP':-5,'bossMaxHP':9}", 83, false)]
    [InlineData("{'questID':1,'bossHP':0,'bossMaxHP':2000000000}", 100, true)]
    [InlineData("{'questID':1,'bossHP':0,'bossMaxHP':0}", 0, false)]
    [InlineData("", 0, true)]
    public void Guild_quest_progress_is_in_whole_percent(string quests, int percent, bool isFirstClear)
    {
        var chapter = new QZ_GuildQuestChapterProgress();

        chapter.ParseJSONObject(Json($"{{'questList':[{quests}]}}"));

        Assert.Equal((percent, isFirstClear), (chapter.GetTotalPercentage(), chapter.CheckQuestClear([1, 99])));
    }

    [Fact]
    public void Every_member_of_a_damage_list_is_a_share()
    {
        var quest = new QZ_GuildQuestInfo();

        quest.ParseJSONObject(Json("{'damageList':{'7':{'name':'Odo','damage':40,'battleCount':2},'8':3}}"));

        // The 3 under key '8' is no object, yet it still yields an entry, with an empty name and
        // zeros.
        Assert.Equal([("Odo", 40, 2), ("", 0, 0)], quest.damageList.Select(one => (one.playerName, one.damage, one.battleCount)));
    }

    [Fact]
    public void A_gift_has_short_keys_and_the_later_one_wins()
    {
        var gift = new QZ_Gift();

        gift.ParseJSONObject(Json("""
            {'S':5,'magicStone':7,'m':9,'time':4000000000,'item':[{'id':1}],'i':3,'c':[{'id':12,'count':1},4,{'id':13}]}
            """));

        // 'S' and 'magicStone' fill the same field, as do 'item' and 'i', so the last one read
        // decides. The 3 under 'i' is no list and therefore empties the items read before it. The
        // time is beyond the range of a signed 32-bit number.
        Assert.True(gift is { magicStone: 7, money: 9, time: 4000000000, itemList: [] });
        Assert.Equal([(12, 1), (13, 0)], gift.charList.Select(entry => (entry.id, entry.count)));
    }

    [Fact]
    public void A_shop_whose_goods_are_no_array_is_empty_but_read_to_the_end()
    {
        var shop = new QZ_GiftExchangeData();
        shop.ParseJson(Json("{'gift':[3,'x',9.9]}"));
        Assert.Equal([3, 9], shop.giftList);

        shop.ParseJson(Json("{'gift':{},'resetCount':2}"));

        // The goods are emptied, not left at 3 and 9, and the key after them is still read.
        Assert.True(shop is { giftList: [], ResetCount: 2 });
    }

    [Theory]
    [InlineData("7", 7, "")]
    [InlineData("'page'", 0, "page")]
    public void A_summons_banner_command_takes_a_number_or_a_text(string value, int number, string text)
    {
        var offer = new QZ_GachaInfo();

        offer.ParseGachaInfoObject(Json($"{{'banner':['a',1,'b'],'bannerCommand':{{'type':2,'value':{value}}}}}"));

        Assert.Equal(["a", "b"], offer.bannerList);
        // The field that does not fit the value's kind is left at 0 or empty, so a caller can tell
        // the two kinds apart.
        Assert.Equal((2, number, text), ((int)offer.bannerCommand.Type, offer.bannerCommand.value, offer.bannerCommand.valueStr));
    }
}
