namespace Lanternfall.Journeys.Tutorial;

/// <summary>The story's line is read in its box or in the small panel; shown without either, it hangs over the screen.</summary>
static class StoryText
{
    /// <summary>Whether the line of the box shows while neither box does.</summary>
    public static bool Floats(QZ_DramaClass story) =>
        story.content is { Node.IsShown: true, Text.Length: > 0 } &&
        !story.Node.GetAllBelow<StoryBox>().Any(box => box.Node.IsShown);
}
