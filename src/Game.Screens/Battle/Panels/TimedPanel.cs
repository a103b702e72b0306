/*
 * Runs the clock of a panel: Show sets it to zero, and OnFrame advances it and calls Shape until
 * maxTime hides the node.
 */
namespace Lanternfall.Game.Screens.Battle.Panels;

/// <summary>An announcement that hides itself after a while.</summary>
public abstract class TimedPanel(float maxTime) : Component
{
    float curTime;

    public void Show()
    {
        curTime = 0;
        Node.Active = true;
        // Starts from the opening shape, not from the one the last run ended with.
        Shape(0, maxTime);
    }

    protected virtual void Shape(float secondsShown, float secondsLeft)
    {
    }

    protected override void OnFrame()
    {
        curTime += Time.Delta;
        if (curTime >= maxTime) Node.Active = false;
        else Shape(curTime, maxTime - curTime);
    }
}
