/*
 * Runs two stories through a loader placed on the home scene: one that is nowhere, which must end
 * by itself with touch on again, and one whose packages are deleted beforehand, which must fetch
 * them and play.
 */
namespace Lanternfall.Journeys.Story;

public sealed class StoryDownloadJourneys
{
    [Fact]
    public void A_story_that_is_only_on_the_server_is_downloaded_and_played_and_one_that_is_nowhere_is_skipped()
    {
        using var game = Journey.AtHome();
        string[] packages = ["/Drama/QZ_GainChar1.gdpack", "/Other/Story_Vale.gdpack"];
        Array.ForEach(packages, Files.Delete);
        var host = game.Place(new QZ_DramaLoaderClass());

        var missing = host.Start(QZ_DramaLoaderClass.Play(host.Node, "NoSuchStory"));
        game.StepUntil(() => missing.IsDone);
        Assert.True(Touch.Enabled);

        var story = host.Start(QZ_DramaLoaderClass.Play(host.Node, "QZ_GainChar1", charID: 74));
        game.StepUntil(QZ_ConnectingMsgClass.IsConnection);
        // Touch is off while the connecting message shows, so this is checked before the wait for
        // the story's text.
        Assert.False(Touch.Enabled);
        game.WaitForText("I brought buns.");
        game.Snapshot("QZ_GainChar1");
        Assert.Equal("Other/Story_Vale", QZ_DramaClass.Live.BGLoader.BGName);
        Assert.All(packages, package => Assert.True(Files.Exists(package)));

        game.Tap("DramaBGButton");
        game.StepUntil(() => story.IsDone);
    }
}
