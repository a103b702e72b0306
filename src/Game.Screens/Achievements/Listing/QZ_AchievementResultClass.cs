/*
 * Lists messages in a scrolling popup, wrapped into rows that are copied from a hidden template
 * line. Texts come in through AddAchievement or as a list given to Show, which opens the popup and
 * starts the layout routine. The rows are placed downwards from the template, and the final depth
 * becomes the scroll length.
 */
namespace Lanternfall.Game.Screens.Achievements.Listing;

/// <summary>A popup that lists the texts of completed achievements. No screen opens it at present.</summary>
[Template(Layout.AchievementResultLayer)]
public sealed class QZ_AchievementResultClass : Screen<QZ_AchievementResultClass>
{
    const int WrapWidth = 16;
    const int CutWidth = 17;
    const float TopMargin = 0.01f;
    const float LinePitch = 0.055f;
    const float MessageGap = 0.025f;
    const float EndMargin = 0.05f;

    public ScrollArea ScrollableArea = null!;
    public Node dummy = null!;

    List<string> stringList = [];

    enum Line { Title, Close }

    protected override string BackName => "AchievementResult";

    public void AddAchievement(string text) => stringList.Add(text);

    /// <param name="messages">Replaces those that were added.</param>
    public void Show(List<string>? messages = null)
    {
        // A given list is kept by reference, so a later AddAchievement would add to the caller's
        // own list.
        stringList = messages ?? stringList;
        PopIn();
        Start(coShow());
    }

    public void CloseButton() => DestroyUI();

    protected override Node Build() => Kit.Dialog(Texts[Line.Title], (920, 704), close: null,
        Kit.Well((808, 448)).At(0, 48),
        ScrollableArea = Kit.List("Messages", (808, 440),
            dummy = Kit.Named("Line", Kit.Heading("", width: 728).Called("Name")).At(0, -24).Hidden()).At(0, 48),
        Kit.Button("ResultCloseButton", Texts[Line.Close], CloseButton, Tone.Main).At(0, -256));

    Routine coShow()
    {
        yield return Wait.Until(Fade.IsScaleEnd);
        var y = dummy.Y - TopMargin;
        foreach (var message in stringList)
        {
            foreach (var line in StringCommand.LimitMultiLineArray(message, WrapWidth))
            {
                // Each wrapped line is also passed through Limit, with a width one above the wrap
                // width.
                Rows.Copy(dummy, new Vector2(0, y)).Child("Name").Require<Label>().Text =
                    StringCommand.Limit(line, CutWidth, autoDot: true);
                y -= LinePitch;
            }

            // A message of two lines moves y down by 2 × 0.055 + 0.025 = 0.135.
            y -= MessageGap;
        }

        // y runs downwards into negative values, so its size is the depth used.
        ScrollableArea.ContentLength = Math.Abs(y) + EndMargin;
    }
}
