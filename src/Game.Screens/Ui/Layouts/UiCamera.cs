namespace Lanternfall.Game.Screens.Ui.Layouts;

/// <summary>The interface camera with its three anchors, and the other objects that every scene needs.</summary>
public static class UiCamera
{
    public const string Name = "gx2dCamera";
    public const string Center = Name + "/Anchor (MiddleCenter)";
    public const string Left = Name + "/Anchor (MiddleLeft)";
    public const string Right = Name + "/Anchor (MiddleRight)";

    /// <summary>In front of the cameras of a battle or an effect.</summary>
    const int Order = 10;

    /// <summary>The first roots of a scene: picture cache, sound player, and the camera with what hangs on its anchors.</summary>
    public static Node[] SceneRoots(
        ISceneObject?[]? center = null, ISceneObject?[]? left = null, ISceneObject?[]? right = null) =>
    [
        KX_PackageManageClass.Build(),
        KX_SoundPlayer.Build(),
        Kit.Named(Name, AnchorAt(Center, 0, center), AnchorAt(Left, -1, left), AnchorAt(Right, 1, right)).With(new InterfaceCamera
        {
            Order = Order,
            LayerMask = Camera.MaskOf(0, QZ_Define.UI_LAYER, QZ_Define.CUT_IN_FRONT_LAYER),
        }),
    ];

    static Node AnchorAt(string path, int side, ISceneObject?[]? children) =>
        Kit.Named(path[(Name.Length + 1)..], children).At(side * Kit.FullScreen.Width / 2, 0);
}
