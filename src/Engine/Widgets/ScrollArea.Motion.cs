/*
 * Scrolls the content by finger, wheel, glide and spring, writing Offset directly because setting
 * Position would also cancel the motion. Grab starts a drag, Dragged moves the content, and
 * Released leaves the measured speed for OnFrame to glide on. Each frame serves one state: a held
 * finger first, then a wheel target or overscroll, then a glide.
 */
namespace Lanternfall.Engine.Widgets;

public sealed partial class ScrollArea
{
    // Distances and speeds are in layout units, rates are per second of real time.
    const float NotchDistance = 140;
    const float RestingSpeed = 10;
    const float GlidingSpeed = 300;
    const float GlideFriction = 3.5f;
    const float SpringRate = 16;
    const float SpeedSmoothing = 25;
    const float SettledDistance = 0.5f;

    /// <summary>How much of the finger's way the content goes once it is pulled beyond an end.</summary>
    const float OverscrollGive = 0.3f;

    [NotCopied]
    float? grip;

    [NotCopied]
    float speed;

    [NotCopied]
    float? wheelTarget;

    float lastOffset;

    /// <summary>True while it is dragged, glides or springs back.</summary>
    public bool IsMoving => grip is not null || speed != 0 || wheelTarget is not null || Offset != Limited(Offset);

    internal bool IsGliding => MathF.Abs(speed) * Unit > GlidingSpeed;

    internal void Grab(Vector3 worldPoint)
    {
        Halt();
        // Measured against the window's node, not the moving content, so scrolling does not alter
        // the finger's reading.
        grip = Offset - FingerAt(worldPoint);
        lastOffset = Offset;
    }

    internal void Turn(float notches)
    {
        speed = 0;
        // Adds to a target still being approached, so quick notches sum up: at Unit 1000, two move
        // it 0.28.
        wheelTarget = Limited((wheelTarget ?? Offset) + notches * NotchDistance / Unit);
    }

    internal override void Dragged(Vector3 worldPoint)
    {
        // Without a grip the sum is null and nothing moves. A wanted offset of -1 becomes -0.3.
        if (grip + FingerAt(worldPoint) is { } wanted) Offset = float.Lerp(Limited(wanted), wanted, OverscrollGive);
    }

    internal override void Released(bool clicks) => grip = null;

    protected override void OnHidden() => Halt();

    protected override void OnFrame()
    {
        var seconds = Time.RealDelta;
        if (seconds <= 0) return;

        if (grip is not null)
        {
            // The exponent evens out frame rates; at 1/60 s about 66% of the old speed remains.
            speed = float.Lerp((Offset - lastOffset) / seconds, speed, MathF.Exp(-SpeedSmoothing * seconds));
            lastOffset = Offset;
        }
        else if (wheelTarget is not null || Offset != Limited(Offset))
        {
            Approach(Limited(wheelTarget ?? Offset), seconds);
        }
        else if (speed != 0)
        {
            Offset += speed * seconds;
            speed = MathF.Abs(speed) * Unit < RestingSpeed ? 0 : speed * MathF.Exp(-GlideFriction * seconds);
        }
    }

    void Approach(float target, float seconds)
    {
        speed = 0;
        Offset = float.Lerp(target, Offset, MathF.Exp(-SpringRate * seconds));
        // Position's setter also clears wheelTarget, without which IsMoving would stay true.
        if (MathF.Abs(Offset - target) * Unit < SettledDistance) Position = target;
    }

    void Halt() => (speed, wheelTarget) = (0, null);

    float Limited(float offset) => Math.Clamp(offset, 0, MaxPosition);

    float FingerAt(Vector3 worldPoint) => Along(Node.ToLocal(worldPoint)) / Unit;
}
