namespace Lanternfall.Game.Screens.Battle;

/// <summary>What the battle's templates share, beyond the <see cref="Kit"/>.</summary>
static class BattleKit
{
    /// <summary>Every slide of the battle's interface lasts a third of a second.</summary>
    public const float SlideSpeed = 3000;

    public static T OnLayer<T>(this T piece, int layer)
        where T : ISceneObject
    {
        piece.Node.SetLayerOfSubtree(layer);
        return piece;
    }

    /// <summary>Pure red is lost on the dark panels, so an alarmed text gets a light outline.</summary>
    public static Label Alarmed(this Label label, bool isAlarmed)
    {
        (label.Outlined().Color, label.OutlineColor) = isAlarmed ? (Color.Red, Palette.Text) : (Color.White, Palette.Night);
        return label;
    }

    /// <summary>Gives it a clip that plays each time it is shown.</summary>
    public static Node Playing(this Node node, float seconds, params Track[] tracks) =>
        node.With(new ClipAnimator { Clips = [new Clip("Show", seconds, tracks)], PlaysWhenShown = true });

    /// <summary>A band across the screen that fades out towards both ends, with a bright line along each edge.</summary>
    public static Node Ribbon(Extent size, Color line, params ReadOnlySpan<ISceneObject?> children) => Kit.Named("Ribbon",
        Kit.Sprite("battle_band", size).Tinted(Palette.Well.WithAlpha(0.88f)),
        Kit.Sprite("battle_line", (size.Width, 8)).Tinted(line).At(0, size.Height / 2),
        Kit.Sprite("battle_line", (size.Width, 8)).Tinted(line).At(0, -size.Height / 2)).Holding(children);
}
