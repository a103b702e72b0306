/*
 * Builds the node tree that the evolution routine animates, and stores the nodes it needs in
 * fields. Nearly everything starts hidden, and the routine switches it on step by step. The
 * material icons and their glows stand in separate groups: the Gather clip turns and shrinks the
 * icons' group, while the routine moves the glows after them.
 */
namespace Lanternfall.Game.Screens.Characters.Status;

public sealed partial class KX_CharEffectEvolveClass
{
    /// <summary>
    /// Length of the Gather clip. The icons keep full size for the first second, then shrink to 0
    /// over the remaining 1.6 seconds while making one and a half turns (540 degrees).
    /// </summary>
    const float GatherSeconds = 2.6f;
    /// <summary>
    /// Shared by the old and the new figure, which also have the same scale, so the exchange does
    /// not shift the feet.
    /// </summary>
    const float FeetY = -260;

    public Node Ball5 = null!;
    public Node[] Ball5Anchor = [];
    public Node[] Ball5Obj = [];
    public Node CharFull = null!;
    public Node CharFullNew = null!;
    public Node BGEffect = null!;
    public Node BGLight = null!;

    /// <summary>Holds the materials. Its clip shrinks it to nothing, which the routine waits for.</summary>
    public Node StuffIcon5 = null!;
    public Node Magic2 = null!;
    public Node CloseButton = null!;

    enum Line { Close }

    protected override Node Build()
    {
        var places = Enumerable.Range(0, Places).ToArray();
        Ball5Anchor = [.. places.Select(place => Kit.Slot(192).Called("Stuff" + place).Hidden().Node)];
        // One glow per anchor and in the same order, since the routine pairs the two arrays by
        // index.
        Ball5Obj = [.. places.Select(place => Kit.Named("BallObj" + place,
            Kit.Sprite("glow", (280, 280)).Tinted(Palette.Gold).Glowing()))];

        return Kit.Group(
            Kit.Veil(0.94f),
            BGEffect = Kit.Sprite("rays", (1500, 1500)).Tinted(Palette.Gold.WithAlpha(0.35f)).Glowing().Spinning(10)
                .Hidden().Node,
            Magic2 = Kit.Named("Magic", Kit.Sprite("growth_ring", (860, 860)).Spinning(-20)).Animated().Hidden(),
            CharFull = Kit.Named("CharFull").At(0, FeetY).Scaled(1.5f),
            CharFullNew = Kit.Named("CharFullEff").At(0, FeetY).Scaled(1.5f).Hidden(),
            StuffIcon5 = Kit.Named("Icon5", Ball5Anchor).Hidden().Playing(new Clip("Gather", GatherSeconds,
                new Track("root.angle", (0, 0), (1, 0), (GatherSeconds, -540)),
                new Track("root.scale", (0, 1), (1, 1), (GatherSeconds, 0)))),
            Ball5 = Kit.Named("Ball5", Ball5Obj).Hidden(),
            BGLight = Kit.Sprite("glow", (900, 900)).Glowing().Called("Light").Hidden().Node.With(new UIEffectColor()),
            CloseButton = Kit.Button("CloseButton", Texts[Line.Close], CloseButtonClick, Tone.Main).At(0, -456))
                .AtDepth(Depth.Announcement);
    }
}
