/*
 * Checks how pictures, backgrounds, translated texts and battle figures arrive when loading is
 * spread over steps. Tests ask for something, step the run until it is loaded, and then look at
 * what is shown. Only icon and "Other/" packages count as installed, so other content has to come
 * from a fallback.
 */
namespace Lanternfall.Game.Screens.Tests;

public sealed class LoadingTests : IDisposable
{
    readonly ScreenRun run = new("Icon/", "Other/");

    static KX_PackageManageClass Cache => KX_PackageManageClass.Live;

    public void Dispose() => run.Dispose();

    [Fact]
    public void Five_icons_load_at_once_and_the_sixth_waits_for_one_of_them_but_a_background_does_not()
    {
        var icons = Enumerable.Range(20041, 6).Select(id => Cache.LoadIcon(id)).ToList();
        // A repeated request returns the entry already waiting, so it does not take up one of the
        // five places.
        Assert.Same(icons[0], Cache.LoadIcon(20041));
        var background = Cache.LoadBG("Other/BG_005");
        run.Step();
        // The first step finishes 20041 to 20045; 20046 gets its turn in the next one.
        Assert.Equal([true, true, true, true, true, false], icons.Select(icon => icon.Loaded));
        Assert.True(background.Loaded);

        run.Step();
        Assert.True(icons[5].Loaded);
        Assert.All(icons, icon => Assert.NotNull(icon.texture));
    }

    /// <summary>
    /// Icons and quest icons fall back on Icon_0 and a background on DEFALUT_BG. NO_BG in capitals
    /// is the exception: it counts as loaded with no texture, while the same name in small letters
    /// gets the default.
    /// </summary>
    [Theory]
    [InlineData("Icon/Icon_999999", "Icon/Icon_0")]
    [InlineData("QuestIcon/QuestIcon_999", "Icon/Icon_0")]
    [InlineData("Other/no_bg", QZ_BGClass.DEFALUT_BG)]
    [InlineData("Other/NO_BG", null)]
    public void A_picture_that_is_nowhere_takes_the_default_of_its_kind(string id, string? stand_in)
    {
        var entry = Cache.LoadTexture(id);
        run.StepUntil(() => entry.Loaded);
        Assert.Same(stand_in is null ? null : Resources.Load<Texture>(stand_in), entry.texture);
    }

    [Fact]
    public void The_first_background_blends_in_over_black_and_the_last_one_asked_for_stays_even_through_a_hiding()
    {
        var background = QZ_BGClass.Live;
        background.LoadBG("Other/BG_006");
        run.StepUntil(() => background.meshBGNext.Node.Active);
        // There is no earlier picture to blend from, so black stands behind the first one until
        // the blend is over.
        Assert.True(background.BlackBG.Active);
        run.StepSeconds(0.5f);
        Assert.False(background.BlackBG.Active || background.meshBGNext.Node.Active);

        // The second read takes longer than the first, which is in the cache by now.
        background.LoadBG("Other/BG_005");
        background.LoadBG("Other/BG_006");
        run.StepSeconds(1);
        Assert.Contains("BG_006", background.meshBG.Texture!.Name);
        Assert.False(background.BlackBG.Active);

        background.SetColor(Color.Black);
        background.LoadBG("Other/BG_006");
        // Asking for the picture already on show takes the tint off at once, with no step in
        // between.
        Assert.Equal(Color.White, background.meshBG.Color);

        background.LoadBG("Other/BG_005");
        run.StepUntil(() => background.meshBGNext.Node.Active);
        // Hidden in the middle of the blend; once shown again it must still end on BG_005 with the
        // second mesh switched off.
        background.Node.Active = false;
        run.Step();
        background.Node.Active = true;
        run.StepSeconds(1);
        Assert.Contains("BG_005", background.meshBG.Texture!.Name);
        Assert.False(background.meshBGNext.Node.Active);
    }

    /// <summary>
    /// The Chinese row expects the built-in wording itself, in traditional characters even for the
    /// simplified setting.
    /// </summary>
    [Theory]
    [InlineData(KX_Localization.English, "Not open yet")]
    [InlineData(KX_Localization.SimplifiedChinese, "未開放")]
    public void A_text_written_into_the_program_is_translated_outside_the_Chinese_builds(KX_Localization language, string shown)
    {
        // The translation comes from the string table, so that has to be loaded before the text is
        // read.
        run.StepUntil(() => KX_StringTable.Instance.loaded);
        Run.Current.Provide(GameSettings.Current with { Language = language });
        Assert.Equal(shown, FixedText.NotOpen);
    }

    [Fact]
    public void A_figure_without_a_package_comes_from_the_built_in_copy_and_outlasts_a_reset()
    {
        var loader = run.Place(new KX_PackageBattleCharLoaderClass());
        loader.Load(58, "a");
        run.StepUntil(() => loader.Loaded);
        var figure = loader.newChar;
        Assert.NotNull(figure);

        loader.Reset();
        Assert.Same(figure, loader.newChar);
    }
}
