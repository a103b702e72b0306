/*
 * Draws a target ring that starts large and faint and shrinks to full strength around a card. Both
 * Show methods reset the scale to the maximum, and OnFrame then reduces it until it reaches the
 * minimum. A pill label below the ring marks skills that reach the whole side.
 */
namespace Lanternfall.Game.Screens.Battle.Cards;

/// <summary>The ring that closes in on a card that can be picked as the target.</summary>
public sealed class KX_TargetMark : Component
{
    public const float MIN_SCALE = 1;
    public const float MAX_SCALE = 12;
    /// <summary>
    /// Scale lost per second: from 12 to 1 takes 11 / 50 = 0.22 seconds.
    /// </summary>
    public const float SPEED = 50;

    Node groupLabel = null!;
    float circleScale = MAX_SCALE;

    public static KX_TargetMark Build(Caption all, Color color)
    {
        var label = Kit.Sprite("pill", (96, 44)).At(0, -76).Holding(Kit.Heading(all, 72).Sized(26).Tinted(color)).Node;
        return Kit.Named("TargetMark", Kit.Group(Kit.Sprite("battle_target").Tinted(color).Spinning(-40)).Pulsing(0.05f), label)
            .With(new TintGroup()).Hidden().Attach(new KX_TargetMark { groupLabel = label });
    }

    /// <param name="groupTarget">Says that the skill will reach the whole side, whichever card is picked.</param>
    public void Show(bool isEnabled, bool groupTarget)
    {
        Node.Active = isEnabled;
        ShowGroupLabel(groupTarget);
        Resize(MAX_SCALE);
    }

    public void Show(Vector3 pos)
    {
        Move(pos);
        // The group label keeps its present state, as this form is not told the reach.
        Show(isEnabled: true, groupLabel.Active);
    }

    public void Move(Vector3 pos) => Node.Position = pos;

    public void ShowGroupLabel(bool enabled) => groupLabel.Active = enabled;

    public bool IsShowing() => Node.Active;

    protected override void OnFrame() => Resize(Math.Max(circleScale - Time.Delta * SPEED, MIN_SCALE));

    void Resize(float scale)
    {
        circleScale = scale;
        // At scale 12 the alpha is 1 - 11/12, about 0.08, and at scale 1 it is exactly 1.
        Node.Scaled(scale).Require<TintGroup>().Alpha = 1 - (scale - MIN_SCALE) / MAX_SCALE;
    }
}
