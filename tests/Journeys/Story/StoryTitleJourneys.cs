using Lanternfall.Journeys.Quests;

namespace Lanternfall.Journeys.Story;

public sealed class StoryTitleJourneys
{
    /// <summary>How far the name must have faded in once its plate stands open.</summary>
    const float ReadableAlpha = 0.5f;

    /// <summary>The width of the open plate, at which it stands until it closes.</summary>
    const float OpenWidth = 1000;

    /// <summary>Orchard Lane's story opens with a title, in frames of every length that a window gives.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.12f)]
    [InlineData(0.2f)]
    [InlineData(0.34f)]
    public void The_name_shows_on_the_title_plate_as_soon_as_the_plate_stands_open(float slowFrame)
    {
        using var game = Journey.AtHome();
        game.OpenMap();
        game.EditPartyFor(1);
        game.Tap("PartyStartButton");
        game.StepUntil(() => Stage.Find("TitleLayer") is { IsShown: true }, what: "the title of Orchard Lane's story");
        Assert.Equal("Chapter1Opening", QZ_DramaTableClass.Instance.dramaName);

        // A window may give a slow frame just as the title opens, such as the one in which its name is first drawn.
        if (slowFrame > 0) game.Run.Step(slowFrame);
        var (plate, name) = TitleParts();
        game.StepUntil(() => plate.Width >= OpenWidth, frames: 45, what: "the plate to open");
        game.Snapshot("DramaLayer-title");
        Assert.True(name.Color.A >= ReadableAlpha, $"The plate stands open with its name at {name.Color.A:F2} of its opacity.");
    }

    static (SpriteRenderer Plate, Label Name) TitleParts()
    {
        var title = Stage.Find("TitleLayer")!;
        var plate = title.Children.Select(child => child.Get<SpriteRenderer>()).OfType<SpriteRenderer>().MaxBy(bar => bar.Height)!;
        return (plate, title.Children.Select(child => child.Get<Label>()).OfType<Label>().Single());
    }
}
