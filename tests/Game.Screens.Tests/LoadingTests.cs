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
        Assert.Same(icons[0], Cache.LoadIcon(20041));
        var background = Cache.LoadBG("Other/BG_005");
        run.Step();
        Assert.Equal([true, true, true, true, true, false], icons.Select(icon => icon.Loaded));
        Assert.True(background.Loaded);

        run.Step();
        Assert.True(icons[5].Loaded);
        Assert.All(icons, icon => Assert.NotNull(icon.texture));
    }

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
