namespace Lanternfall.Engine.Animation;

/// <summary>
/// A change of one property over scaled time, linear unless eased. It starts from the value that it finds when its
/// delay is over, runs on while the node is inactive, and ends silently when the node is destroyed or a newer tween
/// takes the same property. A routine can wait for it.
/// </summary>
public sealed partial class Tween : Pending
{
    readonly Node node;
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completion;
    Easing easing;
    float elapsed;
    bool isDone;

    /// <param name="begin">Notes the starting value, and gives what sets the property for a progress of 0 to 1.</param>
    Tween(Node node, object target, TweenedProperty property, float seconds, Func<Action<float>> begin)
    {
        (this.node, Target, Property, this.seconds, this.begin) = (node, target, property, seconds, begin);
        Run.Service<TweenRunner>().Add(this);
    }

    public override bool IsDone => isDone;

    internal object Target { get; }

    internal TweenedProperty Property { get; }

    public Tween Ease(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween Delay(float delaySeconds)
    {
        elapsed = -delaySeconds;
        return this;
    }

    /// <summary>Calls back once the end value has been set.</summary>
    public Tween Then(Action action)
    {
        completion += action;
        return this;
    }

    /// <summary>Leaves the property where it is; the completion is not called.</summary>
    public void Stop() => isDone = true;

    internal void Advance(float delta)
    {
        isDone |= node.IsDestroyed;
        elapsed += delta;
        if (isDone || elapsed < 0) return;

        apply ??= begin();
        isDone = elapsed >= seconds;
        apply(isDone ? 1 : easing.At(elapsed / seconds));
        if (isDone) completion?.Invoke();
    }
}
