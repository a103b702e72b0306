namespace Lanternfall.Game.Core.Logging;

/// <summary>Measures how long a loading step takes, and reports its entry, marks and exit as warnings.</summary>
public sealed class KX_Tracer
{
    // Not the frame clock: most traced steps begin and end within one frame.
    readonly TimeProvider clock = Run.Current.Clock.Calendar;
    readonly string text;
    readonly long startTime;
    long takeTime;

    public KX_Tracer(string text)
    {
        this.text = text;
        startTime = takeTime = clock.GetTimestamp();
        Report("ENTER");
    }

    public void TakeTime(string notes)
    {
        Report($"[{notes}] ({SecondsSince(takeTime)})");
        takeTime = clock.GetTimestamp();
    }

    public void Exit() => Report($"EXIT ({SecondsSince(takeTime)}) Total ({SecondsSince(startTime)})");

    string SecondsSince(long timestamp) => clock.GetElapsedTime(timestamp).TotalSeconds.ToString("0.000");

    void Report(string what) => KX_Log.Warning($"[TRACE] {text} - {what}");
}
