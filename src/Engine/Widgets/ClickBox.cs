namespace Lanternfall.Engine.Widgets;

/// <summary>A rectangle that keeps the taps on it from whatever lies behind. Switched off, it lets them through.</summary>
public class ClickBox : Component
{
    public Vector2 Size { get; set; }

    public Vector2 Center { get; set; }

    public Rect Area => Rect.Around(Center, Size);

    /// <summary>True for a box whose drags a scroll area around it must not take over.</summary>
    internal virtual bool KeepsDrag => false;

    internal virtual void Pressed(Vector3 worldPoint)
    {
    }

    internal virtual void Dragged(Vector3 worldPoint)
    {
    }

    internal virtual void Released(bool clicks)
    {
    }

    /// <summary>Calls a handler as the engine calls its own: an exception is logged and the frame goes on.</summary>
    private protected void Call(Action? handler)
    {
        try
        {
            if (!IsDestroyed && handler?.Target is not Component { IsDestroyed: true }) handler?.Invoke();
        }
        catch (Exception exception)
        {
            EngineLog.Unhandled($"handler {handler?.Method.Name} of '{Node.Path}'", exception);
        }
    }
}
