namespace Lanternfall.Game.Screens.Battle.Effects;

/// <summary>A text that moves for a while, and fades at the end.</summary>
public abstract class FloatingText(float lifeTime) : Pooled
{
    public const float FADEOUT_TIME = 0.2f;

    float curTime;

    protected Label Text => Node.Require<Label>();

    protected void Begin(string text, Color color)
    {
        (Text.Text, Text.Color, curTime) = (text, color, 0);
        Node.Active = true;
        Move(0);
    }

    /// <summary>Puts the text where it is so many seconds into its run.</summary>
    protected abstract void Move(float seconds);

    protected override void OnFrame()
    {
        curTime = Math.Min(curTime + Time.Delta, lifeTime);
        Text.Alpha = MathF.Sin(Math.Min((lifeTime - curTime) / FADEOUT_TIME, 1) * MathF.PI / 2);
        Move(curTime);
        if (curTime >= lifeTime) Node.Active = false;
    }
}
