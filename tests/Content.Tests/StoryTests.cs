/*
 * Reads each story script through the game's own loader and checks that what it names exists and
 * that its lines fit their boxes. ReadScripts runs once, when a test first needs the scripts, and
 * the tests share its result. Acts flattens the scripts into single acts, and TextsOf picks the
 * texts of one family from them. Talk, tips and announcement titles are checked here as well, from
 * the built texts and an atlas.
 */
using Lanternfall.Game.Screens.Story;
using Lanternfall.Game.Screens.Ui.Announcements;
using Lanternfall.Game.Screens.Ui.Widgets;
using Lanternfall.Game.Tests;
using static Lanternfall.Game.Stories.DramaActType;

namespace Lanternfall.Content.Tests;

public sealed class StoryTests
{
    const int OpeningScripts = 1500000;
    const int ClosingScripts = 2000000;
    const int QuestIds = 100000;

    /// <summary>
    /// Loading steps a whole game run for each script, so the result is kept for the tests of the
    /// class; they must only read it.
    /// </summary>
    static readonly Lazy<Dictionary<string, QZ_DramaSection[]>> Scripts = new(ReadScripts);

    /// <summary>The keepers and their looks: whoever has a place on the home page.</summary>
    static IEnumerable<int> Keepers =>
        BuiltContent.ValuesOf("id", "GameData/QZ_AvatarPosHome").Select(id => id.Int).Where(id => id < 500);

    static IEnumerable<QZ_DramaActBase> Acts =>
        Scripts.Value.Values.SelectMany(script => script).SelectMany(section => section.table);

    [Fact]
    public void Every_figure_picture_and_sound_of_a_script_exists()
    {
        // A name with the placeholder stands for one picture per keeper, so it is tried with each
        // keeper's id; a name without it merely repeats.
        var figures = TextsOf(NPC1).SelectMany(name => Keepers.Select(id => name.Replace(StoryWords.Placeholder, id.ToString())));
        BuiltContent.AssertAssets([
            .. figures,
            .. TextsOf(BG),
            .. TextsOf(MINI_DRAMA_ICON),
            .. TextsOf(BGM).Select(name => "BGM/" + name),
            .. TextsOf(SE).Select(name => "Sound/" + name),
            .. TextsOf(VOICE).Select(name => "Voice/" + name),
        ]);

        // The clips of this one figure are the measure for each animation that a script names.
        var clips = BuiltContent.Load<ObjectTree>("BattleChar/Npc001").Clips.Select(clip => clip.Name);
        Assert.Empty(TextsOf(NPC1_ANI).Except(clips));
    }

    [Fact]
    public void Every_story_that_is_asked_for_exists()
    {
        // Dividing and multiplying again rounds a key down to its block of 100000: 1500203 becomes
        // 1500000, an opening script. The text's value is the script's name.
        var ofQuests = BuiltContent.Texts.Where(text => text.Key / QuestIds * QuestIds is OpeningScripts or ClosingScripts);
        string[] names =
        [
            "BattleWinDrama",
            .. Enumerable.Range(1, QZ_Define.MAX_RARE).Select(rarity => "QZ_GainChar" + rarity),
            .. ofQuests.Select(text => text.Value),
            .. BuiltContent.NamesOf("drama"),
        ];
        BuiltContent.AssertAssets(names.Select(name => QZ_DramaTableClass.Folder + name));
        BuiltContent.AssertTexts(
            Keepers.SelectMany(id => (int[])[QZ_DramaClass.GainLines + id, QZ_DramaClass.VictoryLines + id]));
    }

    /// <summary>
    /// A section fails only if it has both a line to read and a popup frame; either one alone is
    /// fine.
    /// </summary>
    [Fact]
    public void No_line_is_lost_to_a_box_that_steps_on() =>
        Assert.All(Scripts.Value, script => Assert.DoesNotContain(script.Value,
            section => section.TextOf(CONTENT).Length > 0
                && section.table.Exists(act => act.type is POPUP_FRAME or POPUP_FRAME2)));

    /// <summary>
    /// A title opens at once, while its section's pictures load and the story stands still: it would show as an empty
    /// plate over the screen below until they are in.
    /// </summary>
    [Fact]
    public void No_title_opens_before_the_pictures_of_its_own_section_are_in() =>
        Assert.All(Scripts.Value, script => Assert.DoesNotContain(script.Value,
            section => section.table.Exists(act => act.Family == TITLE) && section.table.OfType<QZ_DramaActStr>().Any(
                act => act.Family is BG or NPC1 or MINI_DRAMA_ICON && !StoryWords.NamesNothing(act.str))));

    [Fact]
    public void Lines_tips_and_talk_fit_their_boxes()
    {
        var talk = BuiltContent.Texts.Where(text => text.Key is > QZ_AvatarBaseClass.TalkTexts and < 2299000)
            .Select(text => text.Value);
        // The + 1 takes in the last tip as well, since Range wants a count: tips 5 to 8 are four.
        var tips = Enumerable.Range(QZ_TipsClass.FirstTip, QZ_TipsClass.LastTip - QZ_TipsClass.FirstTip + 1);
        AssertFit(talk, new QZ_AvatarBaseClass().Length);
        AssertFit(tips.Select(tip => BuiltContent.Texts[1300000 + tip]), QZ_TipsClass.WrapWidth);
        AssertFit(TextsOf(CONTENT), QZ_DramaClass.BoxWrap);
        AssertFit(TextsOf(MINI_DRAMA_CONTENT), QZ_DramaClass.MiniPanelWrap);
        // The lines for a tap are numbered without a gap from the one after TalkTexts, so a hole
        // in that row fails here.
        BuiltContent.AssertTexts(Enumerable.Range(QZ_AvatarBaseClass.TalkTexts + 1, QZ_AvatarBaseClass.LinesWhenTapped));
    }

    [Fact]
    public void Every_announcement_title_is_drawn()
    {
        var atlas = BuiltContent.Load<SpriteAtlas>("Atlases/announcements");
        Assert.All(AnnouncementTitle.TitleName, name => Assert.NotNull(atlas.Find(name)));
    }

    /// <summary>
    /// Wraps each text at the given width and allows three lines at most.
    /// </summary>
    static void AssertFit(IEnumerable<string> texts, int width) =>
        Assert.DoesNotContain(texts, text => StringCommand.LimitMultiLineArray(text, width).Count > 3);

    /// <summary>
    /// Acts that carry no string are passed over, and so are strings that name nothing, so callers
    /// can treat each result as a real name or line.
    /// </summary>
    static IEnumerable<string> TextsOf(DramaActType family) =>
        Acts.OfType<QZ_DramaActStr>().Where(act => act.Family == family && !StoryWords.NamesNothing(act.str))
            .Select(act => act.str);

    static Dictionary<string, QZ_DramaSection[]> ReadScripts()
    {
        using var run = new GameRun();
        // The scripts must lie in the run's data folder before the first of them is loaded.
        Downloads.Install(run.DataFolder, QZ_DramaTableClass.Folder);
        var table = QZ_DramaTableClass.Instance;
        // Cuts off the folder, because LoadDrama takes the bare name.
        var names = BuiltContent.Paths(QZ_DramaTableClass.Folder).Select(path => path[QZ_DramaTableClass.Folder.Length..]);
        return names.ToDictionary(name => name, name =>
        {
            // One shared table serves for all scripts, so they load one after another: start, step
            // until loaded, and only then ask whether the script was found. ToArray keeps this
            // script's sections apart from the table before the next load.
            table.LoadDrama(name, withoutResources: false);
            run.StepUntil(() => table.loaded);
            Assert.False(table.notExist, name);
            return table.table.ToArray();
        });
    }
}
