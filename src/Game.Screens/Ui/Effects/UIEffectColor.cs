namespace Lanternfall.Game.Screens.Ui.Effects;

/// <summary>
/// Blends the colour of what its node draws; callers poll for the end. On a node that only has a <see cref="TintGroup"/>
/// it blends the opacity of the whole group, and a figure too only changes its opacity.
/// </summary>
public sealed class UIEffectColor : Component
{
    const float SlowFrame = 0.1f;
    const float FirstStepAfterSlowFrame = 0.05f;

    public bool PlayOnEnable;
    public float LifeTime;
    public Color ColorStart = Color.White;
    public Color ColorEnd = Color.White;

    float timeCount;
    Color ColorDiff;

    public bool IsEnd() => LifeTime <= timeCount;

    public void StartEffect(float lifeTime, Color stColor, Color edCColor)
    {
        (LifeTime, ColorStart, ColorEnd) = (lifeTime, stColor, edCColor);
        ReStart();
    }

    public void StartAlpha(float lifeTime, float startAlpha, float endAlpha) =>
        StartEffect(lifeTime, ColorStart.WithAlpha(startAlpha), ColorEnd.WithAlpha(endAlpha));

    public void FadeIn(float lifeTime) => StartAlpha(lifeTime, 0, 1);

    public void FadeOut(float lifeTime) => StartAlpha(lifeTime, 1, 0);

    /// <summary>Activates the node and begins the blend anew.</summary>
    public void ReStart()
    {
        Node.Active = true;
        timeCount = 0;
        ColorDiff = ColorEnd - ColorStart;
        SetColor(ColorStart);
    }

    public void SetColor(Color c)
    {
        if (Node.Get<Figure>() is { } figure) figure.Alpha = c.A;
        else if (Node.Get<Renderer>() is { } renderer) renderer.Color = c;
        else if (Node.Get<TintGroup>() is { } group) group.Alpha = c.A;
    }

    /// <summary>
    /// What an effect that has run for so long takes of a frame: one that begins in a slow frame, such as the frame after a
    /// new text was first drawn, is still seen from its start. Whatever opens with such an effect steps by the same rule.
    /// </summary>
    public static float FirstStep(float elapsed, float seconds) =>
        elapsed == 0 && seconds > SlowFrame ? FirstStepAfterSlowFrame : seconds;

    public Color GetColor() => Node.Get<Renderer>()?.Color ?? Node.Get<TintGroup>()?.Color ?? Color.White;

    protected override void OnCreated()
    {
        if (LifeTime == 0) LifeTime = 1;
        timeCount = LifeTime;
    }

    protected override void OnShown()
    {
        if (PlayOnEnable) ReStart();
    }

    protected override void OnFrame()
    {
        if (IsEnd()) return;
        timeCount = Math.Min(timeCount + FirstStep(timeCount, Time.Delta), LifeTime);
        SetColor(ColorStart + ColorDiff * UIFadeInOut.Ease(timeCount / LifeTime));
    }
}
