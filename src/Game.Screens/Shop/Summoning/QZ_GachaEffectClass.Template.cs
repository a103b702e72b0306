/*
 * Builds the stage for the draw show and assigns the nodes that the show switches on and off.
 * There are two sceneries on separate layers, each with its own camera: the calling scene, seen
 * first, and the afterglow, which stays hidden until the results are revealed. Changing the camera
 * therefore changes the scene.
 */
namespace Lanternfall.Game.Screens.Shop.Summoning;

public sealed partial class QZ_GachaEffectClass
{
    const float CameraZ = -50;

    public ClipAnimator MainEffect = null!;
    public Node MeteoEffect = null!;
    public Node[] StarEffect = [];
    public Camera GachaCamera = null!;
    public Camera GachaEndCamera = null!;
    public Node ResultLayer = null!;
    /// <summary>
    /// The pattern from which CreateIcon copies one slot for each result.
    /// </summary>
    public QZ_GachaSlotClass DummyButton = null!;
    public Node BGButton = null!;
    public Node ExitButton = null!;
    public UIEffectColor WhiteBG = null!;
    public Node WhitePlane = null!;

    Node afterglow = null!;

    enum Line { TapToLight, Title, New, Exit }

    protected override Node Build()
    {
        var calling = Scenery("Gacha/Calling", QZ_Define.BATTLE_EFFECT_LAYER);
        MainEffect = calling.Require<ClipAnimator>();
        MeteoEffect = calling.Child("World/Meteors/Shower");
        // The order of the children matters: Show lights the star whose index equals the rarity,
        // so the first child belongs to 0.
        StarEffect = [.. calling.Child("World/Star").Children];
        WhitePlane = calling.Child("WhitePlane");

        return Kit.Group(
            calling,
            afterglow = Scenery("Gacha/Afterglow", QZ_Define.BATTLE_LAYER).Hidden(),
            GachaCamera = CameraOn(QZ_Define.BATTLE_EFFECT_LAYER),
            GachaEndCamera = CameraOn(QZ_Define.BATTLE_LAYER),
            ResultLayer = Kit.Named("Results",
                DummyButton = QZ_GachaSlotClass.Build(Texts[Line.New]),
                Kit.Plate(Texts[Line.Title], 800).At(0, 464)),
            BGButton = Kit.Named("GachaBGButton", Kit.Title(Texts[Line.TapToLight], 1200).Pulsing(0.04f).At(0, -464))
                .With(new Button { Size = Kit.FullScreen, Click = BGButtonClick }),
            ExitButton = Kit.Button("GachaExitButton", Texts[Line.Exit], ExitButtonClick, Tone.Main, 368).At(0, -464).FadingIn(),
            WhiteBG = Kit.Quad(Kit.FullScreen, Color.White).Hidden().Node.Attach<UIEffectColor>());
    }

    /// <summary>
    /// Puts the whole tree on one layer, so that the camera with that layer's mask is the one that
    /// draws it.
    /// </summary>
    static Node Scenery(string tree, int layer)
    {
        var root = Resources.Load<ObjectTree>(tree)!.Build();
        root.SetLayerOfSubtree(layer);
        return root;
    }

    /// <summary>
    /// The camera draws only the given layer and stands 50 units back from the origin.
    /// </summary>
    static Camera CameraOn(int layer) => new Node("Camera") { Z = CameraZ }.Attach(
        new Camera { ViewHeight = Kit.FullScreen.Height, LayerMask = Camera.MaskOf(layer), Background = Palette.Night });
}
