using System.Collections.Concurrent;
using Lanternfall.Engine.Desktop.Pictures;
using Lanternfall.Engine.Drawing.Output;

namespace Lanternfall.Harness;

// The player's eyes.
public partial class TestRun
{
    static readonly ConcurrentDictionary<string, PictureNames> photographers = [];

    readonly PictureNames pictureNames = new(photographers);

    StillPainter? painter;

    static string? SnapshotFolder => Environment.GetEnvironmentVariable("SNAPSHOTS") is { Length: > 0 } folder ? folder : null;

    /// <summary>The texts on screen, back to front and without tags; one behind a dialog counts too.</summary>
    public IReadOnlyList<string> VisibleTexts()
    {
        Run.MakeCurrent();
        return [.. Display.VisibleLabels().Select(label => label.PlainText)];
    }

    /// <summary>Whether a text on screen holds this one. A line break counts as a space.</summary>
    public bool Sees(string text) =>
        VisibleTexts().Any(shown => OnOneLine(shown).Contains(OnOneLine(text), StringComparison.Ordinal));

    public void WaitForText(string text, int frames = DefaultPatience) =>
        StepUntil(() => Sees(text), frames, $"the text \"{text}\"");

    /// <summary>Paints the frame as it stands.</summary>
    public Pixels Picture()
    {
        Run.MakeCurrent();
        return (painter ??= new StillPainter()).Paint(Display.Draw());
    }

    /// <summary>Writes the frame as a PNG into the folder that the variable SNAPSHOTS names; without it, does nothing.</summary>
    public void Snapshot(string name)
    {
        if (SnapshotFolder is not { } folder) return;
        if (pictureNames.Claim(name) is { } claimed) Save(folder, claimed);
    }

    static string OnOneLine(string text) => string.Join(' ', text.Split('\n', StringSplitOptions.TrimEntries));

    string Save(string folder, string name)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
        File.WriteAllBytes(path, StillPainter.EncodePng(Picture()));
        return path;
    }

    /// <summary>The lines of a failure's message that tell what the player saw; none when no camera runs.</summary>
    string[] LastFrame()
    {
        Run.MakeCurrent();
        if (Stage.Find<Camera>() is null) return [];
        var folder = SnapshotFolder ?? Path.Combine(AppContext.BaseDirectory, "failures");
        var path = Save(folder, "failure-" + Path.GetFileName(DataFolder));
        return ["On screen: " + string.Join(" | ", VisibleTexts().Select(OnOneLine)), "The last frame: " + path];
    }
}
