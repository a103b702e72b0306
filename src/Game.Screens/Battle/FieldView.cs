namespace Lanternfall.Game.Screens.Battle;

/// <summary>How the cameras see the field, for laying flat things out over what stands in it.</summary>
static class FieldView
{
    /// <summary>The vertical field of view in degrees.</summary>
    public const float Angle = 40;

    /// <summary>Just behind an actor in close-up.</summary>
    const float BackdropZ = -4;

    public static readonly Vector3 Eye = new(0, 2.5f, -21);

    /// <summary>The layout units that one field unit covers at a depth.</summary>
    public static float ScaleAt(float z) =>
        Kit.FullScreen.Height / (2 * (z - Eye.Z) * MathF.Tan(float.DegreesToRadians(Angle / 2)));

    /// <summary>Holds pieces that are built in layout units, but must be drawn behind a close-up.</summary>
    public static Node Backdrop(params ReadOnlySpan<ISceneObject?> pieces) => Kit.Named("Backdrop", pieces)
        .At(Eye.X, Eye.Y).AtDepth(BackdropZ).Scaled(1 / ScaleAt(BackdropZ)).OnLayer(QZ_Define.PLAYER_LAYER);
}
