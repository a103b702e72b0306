/*
 * Takes character ids and clip names from the built tables and looks them up among the built
 * assets and texts, so a row that names something absent fails.
 */
namespace Lanternfall.Content.Tests;

public sealed class CastTests
{
    const int PortraitBase = 20000;
    const int NameBase = 600000;

    [Fact]
    public void Every_character_has_a_figure_a_portrait_and_a_name()
    {
        // Ids of 0 or less are passed over. Id 12 needs BattleChar0012a, Icon_20012 and text
        // 600012.
        var ids = BuiltContent.ValuesOf("id", "GameData/QZ_CharacterDefine").Select(id => id.Int).Where(id => id > 0).ToList();
        BuiltContent.AssertAssets(ids.Select(id => $"BattleChar/BattleChar{id:D4}a"));
        BuiltContent.AssertAssets(ids.Select(id => $"Icon/Icon_{PortraitBase + id}"));
        BuiltContent.AssertTexts(ids.Select(id => NameBase + id));
    }

    [Fact]
    public void Every_figure_can_play_the_clips_that_the_tables_name()
    {
        var named = new[] { "aniName", "playerAniName", "cutIn" }.SelectMany(key => BuiltContent.NamesOf(key)).ToList();
        // Without this, tables that named no clip would let any figure pass.
        Assert.NotEmpty(named);
        Assert.All(BuiltContent.Paths("BattleChar/").Select(BuiltContent.Load<ObjectTree>),
            figure => Assert.Empty(named.Except(figure.Clips.Select(clip => clip.Name))));
    }
}
