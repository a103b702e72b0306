/*
 * Keeps a story's spoken lines in a scrolling dialog that starts hidden. Build makes the dialog
 * and a hidden model entry; AddLog copies the model for each line said, fills it in and moves LogY
 * down to where the next entry goes.
 */
namespace Lanternfall.Game.Screens.Story;

/// <summary>The list of the lines that a story has shown, with their speakers, as the box showed them.</summary>
public sealed class StoryLog : Component
{
    const int WrapWidth = 28;
    const float LinePitch = 50;
    const float EntryHeight = 0.16f;
    /// <summary>
    /// The room that a text line takes in the list, while LinePitch sets the lines apart inside an
    /// entry; change the two together.
    /// </summary>
    const float HeightPerLine = 0.06f;
    const float EndMargin = 0.1f;

    public ScrollArea ScrollAreaClass = null!;

    Node DummyButton = null!;
    /// <summary>
    /// Nothing resets this, so entries go on below the earlier ones for as long as the component
    /// lives.
    /// </summary>
    float LogY = -0.03f;

    public static StoryLog Build(Caption title, Action close)
    {
        var log = new StoryLog();
        log.DummyButton = Kit.Named("Entry",
            Kit.Heading("", 1040).Tinted(Palette.Gold).Called("Name").LeftAt(-520, -32),
            Kit.Body("", 1040).Sized(34).Called("Content").LeftAt(-520, -88),
            Kit.Divider(1040).Tinted(Color.White.WithAlpha(0.3f)).At(0, 32)).Hidden();
        log.ScrollAreaClass = Kit.List("LogList", (1160, 760), log.DummyButton).At(0, -24);

        var dialog = Kit.Dialog(title, (1240, 888), close, log.ScrollAreaClass).Called("LogLayout").Hidden();
        dialog.Child("CloseButton").Name = "DramaLogClose";
        return dialog.Attach(log);
    }

    public void AddLog(string n, string c)
    {
        var entry = Rows.Copy(DummyButton, new Vector2(0, LogY));
        entry.Child("Name").Require<Label>().Text = n;
        // The entry's own Content label only serves as the model for one label per wrapped line.
        var template = entry.Child("Content").Require<Label>().Hidden();
        var lines = StringCommand.LimitMultiLineArray(c, WrapWidth);
        for (var i = 0; i < lines.Count; i++) Rows.Copy(template, new Vector2(0, -LinePitch * i)).Text = lines[i];

        // An entry of three lines takes 0.16 + 3 * 0.06 = 0.34, so the first one moves LogY from
        // -0.03 to -0.37 and makes the content 0.47 long.
        LogY -= EntryHeight + HeightPerLine * lines.Count;
        ScrollAreaClass.ContentLength = Math.Abs(LogY) + EndMargin;
    }

    // The reader looks for what has just been said.
    protected override void OnShown() => ScrollAreaClass.Value = 1;
}
