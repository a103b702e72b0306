using Lanternfall.Journeys.Quests;

namespace Lanternfall.Journeys.Story;

public sealed class StoryTitleJourneys
{
    /// <summary>The plate opens by four times the length of each frame, to the width at which it stands until it closes.</summary>
    const float OpeningSeconds = 0.25f;

    const float OpenWidth = 1000;

    /// <summary>The name fades in by a clock of its own, which takes no more than a twentieth of a second of a slow first frame.</summary>
    const float NameFadeSeconds = 0.75f;

    /// <summary>Orchard Lane's story opens with a title, in frames of every length that a window gives.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.12f)]
    [InlineData(0.2f)]
    [InlineData(0.34f)]
    public void The_plate_opens_in_a_quarter_of_a_second_of_any_frames_and_its_name_is_whole_soon_after(float slowFrame)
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
        game.StepSeconds(OpeningSeconds - slowFrame);
        Assert.Equal(OpenWidth, plate.Width);

        game.StepSeconds(NameFadeSeconds);
        game.Snapshot("DramaLayer-title");
        Assert.Equal((OpenWidth, 1f), (plate.Width, name.Color.A));
    }

    static (SpriteRenderer Plate, Label Name) TitleParts()
    {
        var title = Stage.Find("TitleLayer")!;
        var plate = title.Children.Select(child => child.Get<SpriteRenderer>()).OfType<SpriteRenderer>().MaxBy(bar => bar.Height)!;
        return (plate, title.Children.Select(child => child.Get<Label>()).OfType<Label>().Single());
    }
}
