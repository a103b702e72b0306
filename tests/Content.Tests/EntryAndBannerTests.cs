/*
 * Checks two things a player can meet before any choice of quest data matters: the banners among
 * the server's event files, read straight from disk, and the battle that QZ_QuestPrediction loads,
 * whose members are looked up in the sample tables. The tables are reached through static
 * instances, so they must be loaded before a test body runs and are released with the run.
 */
using Lanternfall.Game.Tests;

namespace Lanternfall.Content.Tests;

/// <summary>Follows the banners that the server publishes and the built-in battle to what they name.</summary>
public sealed class EntryAndBannerTests : IDisposable
{
    readonly GameRun run = SampleTables.Load();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_banner_shows_a_served_picture_in_a_readable_window_and_leads_somewhere()
    {
        var banners = Served("QZ_BannerDefine.json").Require("Banner").Items.Select(QZ_BannerTable.ParseBannerJSONObject).ToList();
        var notices = Served("QZ_NoticeTable.json").ObjectsUnder("notice").Select(notice => notice.IntOf("id")).ToList();

        Assert.NotEmpty(banners);
        Assert.All(banners, banner =>
        {
            Assert.True(SafePath.IsPlainName(banner.name), banner.name);
            Assert.True(File.Exists(Path.Combine(BuiltContent.Folder, "server", "event", "Image", banner.name)), banner.name);
            Assert.NotEqual(default, DateText.Parse(banner.startTime));
            Assert.NotEqual(default, DateText.Parse(banner.endTime));
            // The type decides which field is the target: a notice takes its id from value, a web
            // link its address from valueStr. Banners of other types are not followed here.
            if (banner.Type == QZ_BannerDefine.BANNER_TYPE.NOTICE) Assert.Contains(banner.value, notices);
            if (banner.Type == QZ_BannerDefine.BANNER_TYPE.URL) Assert.True(Platform.IsWebAddress(banner.valueStr));
        });
    }

    [Fact]
    public void The_built_in_battle_is_whole_and_names_only_known_keepers_and_creatures()
    {
        var entry = QZ_QuestPrediction.Instance;
        entry.LoadData();

        Assert.True(entry.IsValid());
        Assert.Equal(entry.maxSection, entry.WaveCount);
        Assert.NotEmpty(entry.playerParty);
        // The definition found must carry the ID asked for, so getting another character's does
        // not pass.
        Assert.All(entry.playerParty, member => Assert.Equal(member.ID, QZ_CharacterTable.Instance.GetCharDefine(member.ID).ID));
        // Slots marked empty hold no creature to look up.
        Assert.All(entry.sectionList.SelectMany(wave => wave.enemyList).Where(enemy => !enemy.empty),
            enemy => Assert.True(QZ_EnemyTable.Instance.enemyMap.ContainsKey(enemy.ID), $"enemy {enemy.ID}"));
    }

    static JsonObject Served(string file) =>
        JsonObject.Parse(File.ReadAllText(Path.Combine(BuiltContent.Folder, "server", "event", "Data", file)))!;
}
