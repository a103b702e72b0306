/*
 * Turns ids from the loaded tables and from the builder's output files into asset paths, and fails
 * with a list of those that were not built. Ids are gathered in each test and go through
 * AssertIcons or AssertQuestIcons to BuiltContent, which drops repeats and also fails when there
 * is nothing to check. The static table instances are filled by SampleTables.Load, so it runs
 * before each test.
 */
using Lanternfall.Game.Tests;

namespace Lanternfall.Content.Tests;

/// <summary>Follows every icon id of the tables, as the game reads them, to a built picture.</summary>
public sealed class IconTests : IDisposable
{
    const int FailureIcon = 2;
    const int TrainingIcon = 51;

    readonly GameRun run = SampleTables.Load();

    static IEnumerable<QZ_CharacterDefine> Characters => QZ_CharacterTable.Instance.GetCharacterTable().Values;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Reflection picks up a new ICON_ID_ constant without a change here. The fields must be static
    /// ints, or reading or unboxing them throws. The two numbers added have no such field in the
    /// search.
    /// </summary>
    [Fact]
    public void Every_icon_that_the_code_names_is_drawn() => AssertIcons(typeof(QZ_Define).GetFields()
        .Where(field => field.Name.StartsWith("ICON_ID_", StringComparison.Ordinal))
        .Select(field => (int)field.GetValue(null)!).Concat([FailureIcon, TrainingIcon]));

    [Fact]
    public void Items_and_shop_tabs_have_their_icons()
    {
        AssertIcons(QZ_ItemTable.Instance.itemList.Keys, QZ_Define.ITEM_ICON_ID_OFFSET);
        // Only shops with goods are checked, so an empty one may lack its icon.
        AssertIcons(QZ_GiftExchangeTable.Instance.ShopList.Where(shop => shop.goodsList.Count > 0).Select(shop => shop.icon));
    }

    [Fact]
    public void Characters_have_the_icons_of_their_elements_classes_and_abilities()
    {
        AssertIcons(Characters.SelectMany(character => character.type), QZ_Define.CHAR_TYPE_ICON_ID_OFFSET);
        AssertIcons(Characters.SelectMany(character => character.subtype), QZ_Define.CHAR_SUB_TYPE_ICON_ID_OFFSET);
        AssertIcons(Characters.SelectMany(character => character.abilityList));
    }

    [Fact]
    public void Skills_and_summons_have_their_icons()
    {
        AssertIcons(Numbers("icon", "QZ_Skill"), QZ_Define.SKILL_ICON_ID_OFFSET);

        // The built-in summon table is empty: the summons come with the first download.
        var summons = JsonObject.Parse(ReadOutput("tables", "QZ_Summon.json"))!["summon"]!.Items.OfType<JsonObject>().ToList();
        AssertIcons(summons.Select(summon => summon.IntOf("icon")), QZ_Define.SKILL_ICON_ID_OFFSET);
        // A summon needs two pictures: one by its icon number among the skill icons, and one by
        // its own id under the summon offset.
        AssertIcons(summons.Select(summon => summon.IntOf("id")), QZ_Define.SUMMON_ICON_ID_OFFSET);
    }

    [Fact]
    public void Titles_and_the_achievements_that_give_them_have_their_icons()
    {
        AssertIcons(Numbers("id", KX_PlayerTitleTable.FILENAME));
        // Zeros are not dropped here: a playerTitle of 0 would ask for Icon/Icon_0.
        AssertIcons(Numbers("playerTitle", "QZ_Achievements"));
    }

    [Fact]
    public void Quests_and_their_groups_have_their_icons()
    {
        var catalogue = QZ_QuestInfoTable.Instance;
        var events = EventQuests();
        List<QZ_QuestInfo> grouped = [.. catalogue.guildQuestMap.Values, .. events];
        List<QZ_QuestInfo> all = [.. catalogue.normalQuestMap.Values, .. catalogue.eliteQuestMap.Values, .. grouped];

        AssertQuestIcons(all.Select(quest => quest.icon));
        // Group icons are asked only of guild and event quests; those of normal and elite quests
        // go unchecked.
        AssertQuestIcons(grouped.Select(quest => quest.groupIcon));

        // The event menu shows a stage by its quest id, whatever its icon is.
        AssertQuestIcons(events.Select(quest => quest.ID));
    }

    static List<QZ_QuestInfo> EventQuests()
    {
        var text = ReadOutput("server", "event-quests.json");
        // The quests are put under a key because JsonObject.Parse gives an object, whose "event"
        // member then yields them as Items.
        return JsonObject.Parse($$"""{ "event": {{text}} }""")!["event"]!.Items.Select(json =>
        {
            var quest = new QZ_QuestInfo();
            QZ_QuestInfoTable.ParseQuestInfoJSONObject(json, quest);
            return quest;
        }).ToList();
    }

    static string ReadOutput(string folder, string file) => File.ReadAllText(Path.Combine(BuiltContent.Folder, folder, file));

    /// <summary>
    /// The name is a prefix, so "QZ_Skill" takes in each table whose name starts that way.
    /// </summary>
    static IEnumerable<int> Numbers(string key, string tableNameStart) =>
        BuiltContent.ValuesOf(key, "GameData/" + tableNameStart).Select(value => value.Int);

    /// <summary>
    /// The offset keeps the kinds of icon apart: with an offset of 500, number 7 needs
    /// Icon/Icon_507.
    /// </summary>
    static void AssertIcons(IEnumerable<int> numbers, int offset = 0) =>
        BuiltContent.AssertAssets(numbers.Select(number => $"Icon/Icon_{offset + number}"));

    static void AssertQuestIcons(IEnumerable<int> ids) =>
        BuiltContent.AssertAssets(ids.Select(id => $"QuestIcon/QuestIcon_{id}"));
}
