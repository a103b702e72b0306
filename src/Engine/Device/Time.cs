namespace Lanternfall.Engine.Device;

/// <summary>The current run's time.</summary>
public static class Time
{
    /// <summary>This frame's seconds, under the time scale. A fixed step lasts <see cref="Clock.FixedStep"/>.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Seconds since the run began, under the time scale.</summary>
    public static float Seconds => (float)Clock.Seconds;

    /// <summary>Seconds from the start of the run to the start of this frame, whatever the time scale.</summary>
    public static float RealSeconds => (float)Clock.RealSeconds;

    public static long Frame => Clock.Frame;

    /// <summary>Governs frame time, waits, tweens, animations and particles.</summary>
    public static float Scale { get => Clock.Scale; set => Clock.Scale = Math.Max(0, value); }

    public static int TargetFrameRate { get => Clock.TargetFrameRate; set => Clock.TargetFrameRate = value; }

    public static bool VerticalSync { get => Clock.VerticalSync; set => Clock.VerticalSync = value; }

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Clock.Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => Clock.Calendar.GetUtcNow().UtcDateTime;

    static Clock Clock => Run.Current.Clock;
}
