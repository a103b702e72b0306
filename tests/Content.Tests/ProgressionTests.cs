/*
 * Cross-checks the loaded tables against one another, so that an id in one leads to a record, text
 * or source in another. SampleTables.Load fills the static table instances before each test, and
 * the properties below read them afresh at each use, joining several tables into one sequence.
 * Most checks then end in AssertAmong, which takes the known ids first and the references second,
 * or in AssertRising for curves and prices. Event quests are not part of the quests gathered here.
 */
using Lanternfall.Game.Tests;

namespace Lanternfall.Content.Tests;

/// <summary>Loads the sample tables as the game does, and follows the ids between quests, items, shops and goals.</summary>
public sealed class ProgressionTests : IDisposable
{
    /// <summary>
    /// Text numbers are one of these bases plus an id: item 12 has its name at 100012 and its
    /// description at 200012.
    /// </summary>
    const int ItemNames = 100000;
    const int ItemDescriptions = 200000;
    const int QuestNames = 500000;
    const int TitleNames = 2500000;
    const int TitleDescriptions = 2600000;

    readonly GameRun run = SampleTables.Load();

    static QZ_QuestInfoTable Catalogue => QZ_QuestInfoTable.Instance;

    static List<QZ_QuestInfo> Quests =>
        [.. Catalogue.normalQuestMap.Values, .. Catalogue.eliteQuestMap.Values, .. Catalogue.guildQuestMap.Values];

    static List<QZ_AchievementDefine> Achievements =>
        [.. QZ_AchievementTable.Instance.normal.table, .. QZ_AchievementTable.Instance.achEvent.table];

    static IEnumerable<int> Items => QZ_ItemTable.Instance.itemList.Keys;

    static IReadOnlyDictionary<int, QZ_CharacterDefine> Characters => QZ_CharacterTable.Instance.GetCharacterTable();

    /// <summary>
    /// A shard id is what sets keepers apart from the other characters, such as creatures, that
    /// share the table.
    /// </summary>
    static IEnumerable<QZ_CharacterDefine> Keepers => Characters.Values.Where(character => character.shardID > 0);

    static IEnumerable<QZ_CharDramaCondition> Stories => QZ_CharDramaTable.Instance.Table.Values.SelectMany(list => list.drama);

    static IEnumerable<QZ_GiftExchangeGoodsDefine> Goods =>
        QZ_GiftExchangeTable.Instance.ShopList.SelectMany(shop => shop.goodsList);

    /// <summary>
    /// Stories without a reward drop out through OfType, but goods must have a gift, or the checks
    /// that walk its lists throw.
    /// </summary>
    static IEnumerable<QZ_Gift> Gifts => Achievements.Select(record => record.gift)
        .Concat(Goods.Select(good => good.gift!))
        .Concat(Stories.Select(story => story.Reward).OfType<QZ_Gift>())
        .Concat(QZ_CharHeartSettingTable.Instance.Table.Values.SelectMany(gifts => gifts.GiftList.Values));

    public void Dispose() => run.Dispose();

    [Fact]
    public void Everything_that_is_shown_has_its_texts()
    {
        var titles = Enumerable.Range(0, KX_PlayerTitleTable.Live.GetCount()).Select(i => KX_PlayerTitleTable.Live.GetData(i).id);

        BuiltContent.AssertTexts(Items.SelectMany(id => new[] { ItemNames + id, ItemDescriptions + id }));
        // Taking the stage off a quest's ID gives a number shared by its chapter, which needs a
        // text too: quest 10203 of stage 3 asks for 510203 and 510200.
        BuiltContent.AssertTexts(Quests.SelectMany(quest => new[] { quest.ID, quest.ID - quest.stage })
            .Select(id => QuestNames + id));
        BuiltContent.AssertTexts(titles.SelectMany(id => new[] { TitleNames + id, TitleDescriptions + id }));
        AssertAmong(titles, Achievements.Select(record => record.playerTitle));
    }

    [Fact]
    public void Every_item_that_is_named_exists()
    {
        AssertAmong(Items, Quests.SelectMany(quest => quest.dropList));
        // Each quest must have a first reward, even if its list is empty; a null one throws here.
        AssertAmong(Items, Quests.SelectMany(quest => quest.firstReward!.itemList).Select(item => item.id));
        AssertAmong(Items, Gifts.SelectMany(gift => gift.itemList).Select(item => item.id));
        // A good without an item counts as 0, which AssertAmong passes over.
        AssertAmong(Items, Goods.Select(good => good.item?.id ?? 0));
        AssertAmong(Items, QZ_ItemSynthesizeTable.Instance.dataMap.Values.SelectMany(made => PartsOf(made).Append(made.id)));
        AssertAmong(Items, [.. QZ_ExpItemTable.Instance.Table.Keys, .. QZ_StaminaRecoveryTable.Instance.ItemTable.Keys]);
        AssertAmong(Items, [.. QZ_EquipTable.Instance.dataMap.Keys, .. QZ_CharHeartSettingTable.Instance.heartItem.Keys]);
        AssertAmong(Items, [QZ_ExploreTable.Instance.Find((int)QZ_ExploreType.EXPLORE_ITEM)!.itemID]);
        AssertAmong(QZ_CharHeartSettingTable.Instance.heartItem.Keys, Keepers.Select(keeper => keeper.heartItemID));
    }

    [Fact]
    public void Items_are_of_the_kind_that_their_tables_take_them_for()
    {
        var equipment = QZ_EquipTable.Instance.dataMap.Keys;
        var recipeShards = QZ_ItemSynthesizeTable.Instance.dataMap.Values.Select(recipe => recipe.shardID);

        // Equipment and its record come together: the equipment screens look up every item in the equipment tab.
        Assert.Equal(equipment.Order(), ItemsOf(QZ_ItemType.EQUIP).Order());
        // Zeros are removed first, since Except would report them as shards that do not exist.
        Assert.Empty(Keepers.Select(keeper => keeper.shardID).Concat(recipeShards).Where(id => id != 0)
            .Except(ItemsOf(QZ_ItemType.SHARD)));

        static IEnumerable<int> ItemsOf(QZ_ItemType type) =>
            QZ_ItemTable.Instance.itemList.Values.Where(item => item.type == type).Select(item => item.ID);
    }

    [Fact]
    public void Every_quest_lies_on_the_map_and_names_known_quests_and_creatures()
    {
        var ids = Quests.Select(quest => quest.ID).ToList();

        // The ID spells out the place on the map: type 1, chapter 12, stage 3 gives 11203. A stage
        // of 100 would run into the next chapter's numbers.
        Assert.All(Quests, quest => Assert.Equal((10000 * quest.Type) + (100 * quest.chapter) + quest.stage, quest.ID));
        AssertAmong(ids, Quests.SelectMany(quest => quest.dependList));
        AssertAmong(ids, Stories.Select(story => story.quest));
        AssertAmong(ids, QZ_GuildQuestTable.Instance.dataMap.Values.SelectMany(chapter => chapter.questList));
        // Quests list their creatures by character id, so these are sought among the characters
        // and not in the enemy table.
        AssertAmong(Characters.Keys, Quests.SelectMany(quest => quest.enemyList));
        AssertAmong(Characters.Keys, Gifts.SelectMany(gift => gift.charList).Select(character => character.id));
    }

    [Fact]
    public void The_list_of_sources_agrees_with_the_quests_that_can_be_replayed()
    {
        // Quests outside a chapter, those done only once and those of guilds do not count as
        // sources.
        var replayable = Quests
            .Where(quest => quest is { chapter: > 0, Once: false } && !Catalogue.guildQuestMap.ContainsKey(quest.ID));

        // The sequences are compared in order, so the sources must come as the quests do, normal
        // before elite. An item that no such quest drops must have an empty list.
        Assert.All(Items, item => Assert.Equal(
            replayable.Where(quest => quest.dropList.Contains(item)).Select(quest => quest.ID),
            QZ_ItemDropFormTable.Instance.GetItemDropFrom(item)));
    }

    [Fact]
    public void All_that_a_keeper_needs_to_grow_can_be_found_or_made()
    {
        var steps = Keepers.SelectMany(keeper => QZ_CharPowerUpTable.Instance.GetPowerUpTable(keeper.ID).data);
        // A slot of 0 asks for no equipment. Different keepers share pieces, so each is followed
        // once.
        var equipment = steps.SelectMany(step => step.slot).Where(id => id != 0).Distinct().ToList();

        AssertAmong(QZ_EquipTable.Instance.dataMap.Keys, equipment);
        Assert.All(equipment.Concat(Keepers.Select(keeper => keeper.shardID)), item => Assert.True(IsObtainable(item)));

        // An item is obtainable if a quest drops it, or if it has a recipe whose parts are all
        // obtainable in turn. The search down the parts stops at one that drops, or fails at one
        // with neither source nor recipe.
        static bool IsObtainable(int item) => QZ_ItemDropFormTable.Instance.GetItemDropFrom(item).Count > 0
            || (QZ_ItemSynthesizeTable.Instance.Find(item) is { id: > 0 } recipe && PartsOf(recipe).All(IsObtainable));
    }

    [Fact]
    public void Every_feature_opens_within_the_game_and_every_rarity_but_the_highest_can_be_raised()
    {
        var features = QZ_FeatureTable.Instance;
        var parameters = QZ_SystemParameter.Instance;
        int[] byLevel = [QZ_Define.FEATURE_GUILD, QZ_Define.FEATURE_PVP, QZ_Define.FEATURE_EXPLORE];
        int[] limits =
        [
            parameters.sweepByStoneCount, parameters.maxStaminaRecoverByAd, parameters.maxSkillPointRecoverByAd,
            parameters.maxMoneyExchangeByAd, parameters.maxPvpCountResetByAd, parameters.maxEliteQuestResetByAd,
            parameters.maxShopRefreshByAd,
        ];

        // For these features GetLevel gives a player level, which must lie within reach; for the
        // shop below it gives a quest ID.
        Assert.All(byLevel, feature => Assert.InRange(features.GetLevel(feature), 1, QZ_PlayerLevelTable.Instance.maxLevel));

        // The shop waits for a clear of its quest, so a quest that does not exist would keep it shut for good.
        Assert.Contains(features.GetLevel(QZ_Define.FEATURE_SHOP), Catalogue.normalQuestMap.Keys);
        // The list is indexed by rarity from 0 to MAX_RARE, hence the one entry more. The last is
        // 0 because nothing lies above it, and the slice below leaves it out.
        Assert.Equal(QZ_Define.MAX_RARE + 1, parameters.rareUpShardCount.Count);
        Assert.Equal(0, parameters.rareUpShardCount[QZ_Define.MAX_RARE]);
        Assert.All(parameters.rareUpShardCount[..QZ_Define.MAX_RARE], shards => Assert.True(shards > 0));
        Assert.All(limits, limit => Assert.True(limit > 0));
    }

    [Fact]
    public void Every_level_asks_for_more_than_the_last()
    {
        var players = QZ_PlayerLevelTable.Instance;
        var vips = QZ_VIPTable.Instance.Table;

        // The number is an index into the array of curves, so 0 is a valid curve and the length
        // itself is not.
        Assert.All(Keepers, keeper => Assert.InRange(keeper.expTableID, 0, QZ_CharacterExpTable.Live.ExpTable.Length - 1));
        // The entry at index 0 is left out of the comparison, so it may hold any value.
        Assert.All(QZ_CharacterExpTable.Live.ExpTable, curve => AssertRising(curve.exp.Skip(1)));
        // The highest level is not asked, as there is none after it: with a maximum of 50, levels
        // 1 to 49 are checked.
        Assert.All(Enumerable.Range(1, players.maxLevel - 1), level => Assert.True(players.GetNextLevelExp(level) > 0));
        AssertRising(Enumerable.Range(1, QZ_Define.MAX_LEVEL).Select(QZ_SkillLevelUpPriceTier.Instance.GetPriceTier));
        AssertRising(vips.Select(row => row.stone));
        // Each row's vip number must equal its index, so that the rows run 0, 1, 2 without a gap.
        Assert.Equal(Enumerable.Range(0, vips.Count), vips.Select(row => row.vip));
    }

    [Fact]
    public void Ids_are_unique_and_prerequisites_and_bingo_cells_exist()
    {
        // Only normal records of version 1 may be prerequisites or fill a board. One of another
        // version fails below even though its id exists.
        var lasting = QZ_AchievementTable.Instance.normal.table.Where(record => record.version == 1).Select(record => record.id);
        var composites = Achievements.Where(record => record.type == QZ_AchievementType.COMPLETE);
        var boards = QZ_TicTacToeTable.Instance.Table;

        Assert.Distinct(Achievements.Select(record => record.id));
        Assert.Distinct(Stories.Select(story => story.id));
        Assert.Distinct(Goods.Select(good => good.id));
        // A story without prerequisites may have a null list, which counts as empty.
        AssertAmong(Stories.Select(story => story.id), Stories.SelectMany(story => story.depend ?? []));
        AssertAmong(Achievements.Select(record => record.id), composites.SelectMany(record => record.cdID));
        AssertAmong(lasting, Achievements.Select(record => record.depend));
        AssertAmong(lasting, boards.SelectMany(board => board.achievement.Append(board.depend)));
        // The boards are square: a line of 3 needs 9 achievements.
        Assert.All(boards, board => Assert.Equal(board.line * board.line, board.achievement.Count));
    }

    [Fact]
    public void Event_goals_are_open_now_and_those_that_return_each_week_can_be_reset()
    {
        // The server's clock as the run gives it is compared with both ends of each window, which
        // count as inside.
        var now = run.State.ServerTimestampNow();
        var events = QZ_AchievementTable.Instance.achEvent.table;

        // A window without an end closed long ago, and the server resets only the records of version 0.
        Assert.All(events, record => Assert.InRange(now, record.start, record.end));
        Assert.All(events.Where(record => record.week != QZ_AchievementDefine.NoWeekday || record.random),
            record => Assert.Equal(0, record.version));
    }

    /// <summary>
    /// A shard id above 0 takes precedence: the recipe is then made of that shard alone, and its
    /// input list is not read.
    /// </summary>
    static IEnumerable<int> PartsOf(QZ_ItemSynthesizeDefine recipe) =>
        recipe.shardID > 0 ? [recipe.shardID] : recipe.inputList.Select(input => input.id);

    /// <summary>An id of 0 is no reference, but there must be some.</summary>
    static void AssertAmong(IEnumerable<int> known, IEnumerable<int> references)
    {
        var ids = references.Where(id => id != 0).ToList();
        Assert.NotEmpty(ids);
        Assert.Empty(ids.Except(known));
    }

    /// <summary>
    /// Strictly rising: Distinct drops repeats, so 10, 20, 20 is compared with 10, 20 and fails, as
    /// 10, 30, 20 does by its order. An empty sequence passes.
    /// </summary>
    static void AssertRising<T>(IEnumerable<T> values) => Assert.Equal(values.Distinct().Order(), values);
}
