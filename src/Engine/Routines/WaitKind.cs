namespace Lanternfall.Engine.Routines;

/// <summary>The forms of <see cref="Wait"/>.</summary>
enum WaitKind
{
    Frame,
    Seconds,
    RealSeconds,
    Pending,
    Condition,
    Steps,
    Abort,
}
