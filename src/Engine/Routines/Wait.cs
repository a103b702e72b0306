namespace Lanternfall.Engine.Routines;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, double until = 0, object? subject = null) => (Kind, Deadline, Subject) = (kind, until, subject);

    /// <summary>Goes on in the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Never goes on: ends this routine and all those that are waiting for it through <see cref="For"/>.</summary>
    public static Wait Abort => new(WaitKind.Abort);

    internal WaitKind Kind { get; }

    internal double Deadline { get; }

    internal object? Subject { get; }

    /// <summary>Goes on once a load, a transfer or a started routine is done; at once when it already is.</summary>
    public static implicit operator Wait(Pending pending) => new(WaitKind.Pending, subject: pending);

    /// <summary>Waits under the time scale, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, Run.Current.Clock.Seconds + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, Run.Current.Clock.RealSeconds + seconds);

    /// <summary>Tests now and then once a frame; no frame is lost when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine, as if they were written in its place.</summary>
    public static Wait For(Routine steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>True when the wait may end in the very frame in which it began.</summary>
    internal bool CanEndAtOnce => Kind is WaitKind.Pending or WaitKind.Condition;

    internal bool IsOver(Clock clock) => Kind switch
    {
        WaitKind.Seconds => clock.Seconds >= Deadline,
        WaitKind.RealSeconds => clock.RealSeconds >= Deadline,
        WaitKind.Pending => ((Pending)Subject!).IsDone,
        WaitKind.Condition => ((Func<bool>)Subject!)(),
        _ => true,
    };
}
