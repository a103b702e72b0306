/*
 * Loads built packages from their bytes and puts the trees in them to use: each is instantiated,
 * stepped and drawn, and the battle figures are searched for the node and clips required of them.
 */
namespace Lanternfall.Content.Tests;

public sealed class ArtTests
{
    [Fact]
    public void Every_package_opens_and_every_tree_plays_and_draws()
    {
        using var run = new TestRun();
        run.Place(new Camera());
        Assert.All(BuiltContent.Paths(), path =>
        {
            var asset = BuiltContent.Load<object>(path);
            Assert.False(asset is Texture { IsPlaceholder: true });
            if (asset is not ObjectTree tree) return;

            var copy = tree.Instantiate();
            // The quads of ten draws are summed, with a step before each, so a tree that shows
            // nothing at first still passes if it draws later.
            var quads = Enumerable.Range(0, 10).Sum(_ =>
            {
                run.Step(2);
                return Display.Draw().QuadCount;
            });
            copy.Destroy();
            Assert.NotEqual(0, quads);
        });
    }

    [Fact]
    public void Every_figure_has_its_center_and_the_clips_that_the_actions_count_on()
    {
        (string, float)[] strikes = [("Attack1", 0.8f), ("Attack2", 1.2f), ("Cast", 1)];
        Assert.NotEmpty(BuiltContent.Paths("BattleChar/"));
        Assert.All(BuiltContent.Paths("BattleChar/").Select(BuiltContent.Load<ObjectTree>), figure =>
        {
            Assert.NotNull(figure.Build().Find("Center"));
            Assert.Equal("Stand", figure.Clips[0].Name);
            Assert.Contains(figure.Clips, clip => clip.Name == "Flinch");
            // Name and length are compared as a pair, so an Attack1 of 0.9 fails as a missing one
            // does, while extra clips pass.
            Assert.Empty(strikes.Except(figure.Clips.Select(clip => (clip.Name, clip.Length))));
        });
    }
}
