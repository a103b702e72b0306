namespace Lanternfall.Game.Screens.Battle.Effects;

/// <summary>An amount of damage or healing that grows and rises from the actor. Its colour tells what it was.</summary>
public sealed class KX_HitNumber() : FloatingText(LIFE_TIME)
{
    public const float LIFE_TIME = 1;
    public const float SCALE_TIME = 0.8f;
    public const float Y_MOVE = 2;
    const float StartScale = 0.2f;
    const float CriticalScale = 2;
    const float TextSize = 84;

    public static readonly Color normalColor = Color.White;
    public static readonly Color healColor = Color.Hex(0x8FFF6F);
    public static readonly Color critialColor = Color.Hex(0xFFE256);
    public static readonly Color advantageColor = Color.Hex(0xF97979);
    public static readonly Color disadvantageColor = Color.Hex(0x82E4FF);
    public static readonly Color poisonColor = new(1, 0.5f, 1);
    public static readonly Color bleedColor = Color.Red;

    float endScale;
    Vector3 originalLocalPos;

    /// <summary>Where it began to rise, in the world.</summary>
    public Vector3 Origin => Node.Parent!.ToWorld(originalLocalPos);

    public static Node Build() => Kit.Title("", width: 0).Sized(TextSize).Outlined().Called("HitNumber")
        .OnLayer(QZ_Define.BATTLE_EFFECT_LAYER).Node.With(new QZ_GX2DBillboard()).With(new KX_HitNumber());

    public void Show(int number, Vector3 position, bool isCritical, float typeAdvantage)
    {
        if (isCritical) Show(number, position, critialColor, CriticalScale);
        else Show(number, position, typeAdvantage switch { > 1 => advantageColor, < 1 => disadvantageColor, _ => normalColor });
    }

    public void ShowHeal(int number, Vector3 position) => Show(number, position, healColor);

    public void ShowPoison(int number, Vector3 position) => Show(number, position, poisonColor);

    public void ShowBleed(int number, Vector3 position) => Show(number, position, bleedColor);

    /// <summary>
    /// Renders ahead, while it is hidden, the figures at the size at which a number shown at this place appears. The
    /// camera looks straight along the field, so a number scattered around the same fighter appears at the same size.
    /// </summary>
    public void PrepareFigures(Vector3 position)
    {
        Node.Position = position;
        originalLocalPos = Node.LocalPosition;
        Node.Require<QZ_GX2DBillboard>().Calculate();
        Move(0);
        Text.PrepareCharacters("0123456789");
    }

    protected override void Move(float seconds)
    {
        var ratio = MathF.Sin(Math.Min(seconds / SCALE_TIME, 1) * MathF.PI / 2);
        Node.Scaled(float.Lerp(StartScale, endScale, ratio) / FieldView.ScaleAt(0));
        Node.LocalPosition = originalLocalPos + Vector3.UnitY * ratio * Y_MOVE;
    }

    void Show(int number, Vector3 position, Color color, float scale = 1)
    {
        Node.Position = position;
        (originalLocalPos, endScale) = (Node.LocalPosition, scale);
        Node.Require<QZ_GX2DBillboard>().Calculate();
        Begin(number.ToString(), color);
    }
}
