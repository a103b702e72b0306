/*
 * Checks that names and ids in the built tables lead to assets that exist. One test gathers effect
 * names from the tables and from a fixed list; the other loads the page of each quest's chapter
 * and looks for the quest's point on it.
 */
namespace Lanternfall.Content.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void Every_effect_that_the_tables_or_the_battle_name_exists()
    {
        string[] keys = ["particleName", "selfEffect", "targetEffect"];
        string[] ofTheBattle = ["AppearEffect01", "DeathEffect01", "Target_select_Eff01", "Eff_Abi_Shield02"];
        var named = keys.SelectMany(key => BuiltContent.NamesOf(key)).Concat(ofTheBattle);
        BuiltContent.AssertAssets(named.Select(name => "BattleEffect/" + name));
    }

    [Fact]
    public void Every_quest_of_the_road_has_its_point_on_its_chapters_page()
    {
        using var run = new TestRun();
        // An id of 100203 gives chapter 2 (1002 % 100) and point 3; ids of chapter 0 are left out,
        // and repeated pairs are checked once.
        var quests = BuiltContent.ValuesOf("quest", "GameData/QZ_QuestInfo").SelectMany(list => list.Objects)
            .Select(quest => quest["id"]!.Int).Select(id => (Chapter: id / 100 % 100, Point: id % 100))
            .Where(quest => quest.Chapter > 0).Distinct().ToList();

        BuiltContent.AssertAssets(quests.Select(quest => $"EN/deco_reel_{quest.Chapter:D3}b"));
        Assert.All(quests, quest =>
        {
            var page = BuiltContent.Load<ObjectTree>($"QuestMap/Map{quest.Chapter}").Build();
            Assert.NotNull(page.Find($"Point/{quest.Point}/ButtonGraphic"));
            Assert.NotNull(page.Find($"Point/{quest.Point}/Name"));
        });
    }
}
