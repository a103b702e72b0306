/*
 * Serves a title in two ways, depending on which fields are set. As a touch area it reports
 * presses and releases to GachaTitle, telling a tap from a drag; as an icon it has a TextTime and
 * runs the countdown to the end that CountDownTo was given. StartTime works Seconds out from that
 * end anew, so the count is right again after time spent hidden.
 */
namespace Lanternfall.Game.Screens.Shop.Summoning;

/// <summary>Either half of a title: the touch area that drags the strip, or the icon that counts the time down.</summary>
public sealed class QZ_GachaTitleButton : Component
{
    const int SecondsText = 2307096;
    const int MinutesText = 2307097;
    const int HoursText = 2307098;
    const int DaysText = 2307099;

    public QZ_GachaTitleClass? GachaTitle;
    public Label? TextTime;
    public int Index;
    public int GachaID;
    public int Seconds;

    Vector3 orgPos;
    DateTime end;

    public void DraggableButtonDown()
    {
        GachaTitle?.TitleDragButtonDown(Index);
        orgPos = Node.LocalPosition;
    }

    public void DraggableButtonRelease()
    {
        if (Dragging.IsTap(orgPos, Node.LocalPosition)) GachaTitle?.SelectGacha(Index, GachaID);
        else GachaTitle?.TitleDragButtonUp();
    }

    public void CountDownTo(DateTime endTime)
    {
        end = endTime;
        StartTime();
    }

    public void StartTime()
    {
        if (TextTime is null) return;

        // A past end gives 0, and the upper bound keeps the cast within int.
        Seconds = (int)Math.Clamp((end - State.ServerTimestampNow()).TotalSeconds, 0, int.MaxValue);
        Restart(valiTime(TextTime));
    }

    // The screen is hidden during a draw, which ends the countdown.
    protected override void OnShown() => StartTime();

    /// <summary>
    /// Names just the largest unit: 3,700 seconds read as 1 hour.
    /// </summary>
    static string Describe(TimeSpan left) =>
        left.Days > 0 ? string.Format(ST.s(DaysText), left.Days)
        : left.Hours > 0 ? string.Format(ST.s(HoursText), left.Hours)
        : left.Minutes > 0 ? string.Format(ST.s(MinutesText), left.Minutes)
        : string.Format(ST.s(SecondsText), left.Seconds);

    Routine valiTime(Label text)
    {
        // The body runs once even at 0, which is what hides the label.
        do
        {
            Seconds = Math.Max(0, Seconds - 1);
            (text.Node.Active, text.Text) = (Seconds > 0, Describe(TimeSpan.FromSeconds(Seconds)));
            yield return Wait.Seconds(1);
        }
        while (Seconds > 0);
    }
}
