namespace Lanternfall.Game.Screens.Battle;

// The template of the field: cameras, places and the groups that hold what stands on them. In field units.
public sealed partial class QZ_BattleMainClass
{
    // The cards have a camera of their own, so that effects and numbers are drawn over them.
    enum DrawOrder { Scene, Player, Cards, Effects }

    const float EnemyPitch = 6.2f;
    const float EnemyY = 1.2f;
    const float PlayerY = -3.1f;
    const float PlayerZ = -3;

    /// <summary>Between the scenery and the enemies.</summary>
    const float DimZ = 0.5f;

    const float SwaySeconds = 9;
    static readonly Extent WholeField = (80, 40);

    Node battleCameraControl = null!;
    KX_3DCameraClass battleCameraObj = null!;
    ClipAnimator cameraSway = null!;
    Camera[] fieldCameras = [];
    QuadRenderer fullOverlay = null!;
    Node charGroup = null!;
    Node enemyGroup = null!;
    Node playerHitGroup = null!;
    Node enemyHitGroup = null!;
    Node playerEffectGroup = null!;
    Node enemyEffectGroup = null!;

    static Camera BuildCamera(string name, DrawOrder order, int layer) => new Node(name) { LocalPosition = FieldView.Eye }
        .Attach(new Camera { FieldOfView = FieldView.Angle, Order = (int)order, LayerMask = Camera.MaskOf(layer) });

    static Node BuildShadow(Figure figure) =>
        Kit.Sprite("battle_shadow", (figure.Bounds.Width, figure.Bounds.Width / 4)).AtDepth(0.05f).Node;

    /// <summary>Sorts in front of every effect, so that no flash hides a number.</summary>
    static Node BuildHitGroup(string name) => new Node(name) { Z = FieldView.Eye.Z }.With(new SortGroup());

    Node[] BuildField()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            var column = slot - MiddleSlot;
            charBasePos[(int)EnemySide, slot] = new Vector3(column * EnemyPitch, EnemyY, 0);
            charBasePos[(int)PlayerSide, slot] = new Vector3(column * CardPitch / FieldView.ScaleAt(PlayerZ), PlayerY, PlayerZ);
        }

        Array.Copy(charBasePos, charBaseLocalPos, charBasePos.Length);

        var sky = Kit.Quad(WholeField, Color.White).Called("BGDefault").AtDepth(10).OnLayer(QZ_Define.BATTLE_LAYER);
        (sky.From, sky.To, battleBG) = (Palette.Blue, Palette.Night, sky.Node);
        return
        [
            sky.Node,
            BuildCameraRig(),
            enemyGroup = new Node("EnemyGroup"),
            enemyEffectGroup = new Node("EnemyEffectGroup"),
            enemyHitGroup = BuildHitGroup("EnemyHitGroup"),
            new Node("Card Camera")
                .With(new InterfaceCamera { Order = (int)DrawOrder.Cards, LayerMask = Camera.MaskOf(CardLayer) }),
        ];
    }

    // The party's side of the field rides the rig, so that it stays over its cards while the camera slides.
    Node BuildCameraRig()
    {
        var scene = BuildCamera(QZ_BattleCharBillboard.CameraName, DrawOrder.Scene, QZ_Define.BATTLE_LAYER);
        var player = BuildCamera("Player Camera", DrawOrder.Player, QZ_Define.PLAYER_LAYER);
        var effects = BuildCamera("Effect Camera", DrawOrder.Effects, QZ_Define.BATTLE_EFFECT_LAYER);
        scene.Background = Palette.Night;
        fieldCameras = [scene, player, effects];
        battleCameraObj = scene.Node.Attach<KX_3DCameraClass>();

        var sway = new Track("root.x", (0, 0), (SwaySeconds / 4, 0.12f), (SwaySeconds * 3 / 4, -0.12f), (SwaySeconds, 0));
        cameraSway = Kit.Named("Sway", scene, effects).Attach(new ClipAnimator { Clips = [new Clip("Idle", SwaySeconds, sway)] });
        cameraSway.Play("Idle", loop: true);

        fullOverlay = Kit.Quad(WholeField, Color.Clear).Called("FullOverlay").AtDepth(DimZ)
            .OnLayer(QZ_Define.BATTLE_LAYER).Hidden();
        return battleCameraControl = Kit.Named("SceneCameraControl",
            cameraSway,
            player,
            fullOverlay,
            FieldView.Backdrop(cutInBG.Back, cutInBGEnemy.Back, bossAppearCutIn.Back),
            charGroup = new Node("CharGroup"),
            playerEffectGroup = new Node("PlayerEffectGroup"),
            playerHitGroup = BuildHitGroup("PlayerHitGroup"));
    }
}
