namespace Lanternfall.Game.Screens.Ui.Effects;

/// <summary>Fades its node's whole subtree in each time that it is shown.</summary>
public sealed class FadeInWhenShown : Component
{
    const float FadeSeconds = 0.2f;

    float shownFor;

    public float Delay { get; init; }

    protected override void OnShown() => Show(0);

    protected override void OnFrame() => Show(shownFor + Time.RealDelta);

    void Show(float seconds)
    {
        shownFor = seconds;
        Node.GetOrAttach<TintGroup>().Alpha = Math.Clamp((seconds - Delay) / FadeSeconds, 0, 1);
    }
}
