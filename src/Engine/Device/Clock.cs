namespace Lanternfall.Engine.Device;

/// <summary>A run's frame clock and calendar. Game code reads it through <see cref="Time"/>.</summary>
public sealed class Clock(TimeProvider calendar)
{
    public const float FixedStep = 0.02f;

    /// <summary>A stall counts as this long at most, so that the game does not leap when it ends.</summary>
    const float LongestFrame = 1 / 3f;

    double untakenFixedTime;

    public TimeProvider Calendar => calendar;

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Seconds { get; private set; }

    public double RealSeconds { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; } = true;

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Min(realSeconds, LongestFrame);
        RealSeconds += realSeconds;
        Delta = RealDelta * Scale;
        Seconds += Delta;
        untakenFixedTime += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (untakenFixedTime < FixedStep) return false;
        untakenFixedTime -= FixedStep;
        return true;
    }
}
