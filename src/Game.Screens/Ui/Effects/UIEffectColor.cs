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
        // A blend that begins in a slow frame, such as the one in which a new text is first drawn, is still seen from its start.
        var step = timeCount == 0 && Time.Delta > SlowFrame ? FirstStepAfterSlowFrame : Time.Delta;
        timeCount = Math.Min(timeCount + step, LifeTime);
        SetColor(ColorStart + ColorDiff * UIFadeInOut.Ease(timeCount / LifeTime));
    }
}
