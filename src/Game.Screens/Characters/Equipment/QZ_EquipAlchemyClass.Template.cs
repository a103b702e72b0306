/*
 * Builds the dialog: the chain list at the left, the recipe tree and the make button at the right.
 * The slot arrays are made first, because the tree places them and the other half addresses them
 * by slot index. Strokes start at a set length and TreeEffect grows the trunk and arms, while
 * FitTree scales and shifts the whole tree.
 */
namespace Lanternfall.Game.Screens.Characters.Equipment;

public sealed partial class QZ_EquipAlchemyClass
{
    /// <summary>
    /// Trunk, arms and drops meet at this height: the trunk starts 100 above it and grows to a
    /// length of 100.
    /// </summary>
    const float ForkY = 0;
    const float LineThickness = 8;
    const float DemandWidth = 148;
    const float TreeWidth = 584;

    Label targetName = null!;
    Node tree = null!;
    Node madeEffect = null!;

    enum Line { Title, Owned, NoRecipe, Make }

    protected override Node Build()
    {
        var slots = Enumerable.Range(0, DemandSlots).ToArray();
        StuffIcon = [.. slots.Select(_ => Kit.Slot(136))];
        StuffDemand = [.. slots.Select(_ => Kit.Heading("", DemandWidth).Sized(30).Outlined().At(0, -96))];
        // Each call of the lambda has its own slot, so every handler keeps its own index.
        StuffButton = [.. slots.Select(slot => Kit.Tappable($"StuffButton{slot + 1}", (136, 136), () => StuffButtonClick(slot),
            Kit.Group(StuffIcon[slot], StuffDemand[slot])).At(0, ForkY - 112).Animated())];
        LinkV = [.. slots.Select(_ => Stroke(48).Turned(-90).At(0, ForkY))];

        // Each arm overshoots its last slot by 10, of which 6 are taken back here and 4 cover the corner.
        LinkH = [Stroke(21).At(-6, ForkY), Stroke(21).Turned(180).At(6, ForkY)];

        var root = Kit.Dialog(Texts[Line.Title], (840, 840), close: OnBackButtonClick,
            Kit.Well((184, 720)).At(-296, -24),
            ScrollableArea = Kit.List("Chain", (184, 712), DummyButton = QZ_EquipAlchemyButtonClass.Build().At(0, -88).Hidden())
                .At(-296, -24),
            Kit.Group(
                targetName = Kit.Heading("", 540).At(0, 312),
                tree = Kit.Group(
                    Link = Stroke(10).Turned(-90).At(0, ForkY + 100),
                    Kit.Group(LinkH),
                    Kit.Group(LinkV),
                    TargetIcon = Kit.Slot(168).At(0, 184),
                    Kit.Note(Texts[Line.Owned], 160).At(180, 204),
                    curCount = Kit.Heading("", 160).At(180, 164),
                    Kit.Group(StuffButton),
                    madeEffect = GrowthPieces.Burst(400, Palette.Gold).At(0, 184)),
                NoFormula = Kit.Paragraph(Texts[Line.NoRecipe], (480, 160)).Tinted(Palette.Quiet).At(0, -64).Node,
                Kit.Amount(QZ_Define.ICON_ID_MONEY, out Expense, 184).At(-168, -328),
                AlchemyButton = Kit.Button("SynthesizeButton", Texts[Line.Make], ItemSynthesizeButtonClick, Tone.Main)
                    .At(112, -328)).At(104, 0));
        // The close button exists only once the dialog is built, so it is looked up afterwards.
        BackButton = root.Child("CloseButton");
        return root;
    }

    /// <summary>Centres the demands on the bench, and shrinks the tree when they reach further than the bench does.</summary>
    void FitTree(int slots)
    {
        var (left, right) = slots > 0 ? (SlotX(0, slots), SlotX(slots - 1, slots)) : (0, 0);
        // Five slots run from -160 to 560, so with a demand's width they need 868; the scale is
        // 584 / 868 = 0.67 and the shift about -135. Three slots need 468 and keep scale 1.
        var scale = Math.Min(1, TreeWidth / (right - left + DemandWidth));
        tree.Scaled(scale).X = -(left + right) / 2 * scale;
    }

    /// <summary>
    /// Anchored at its left end, a stroke grows away from that point when Grow changes its width.
    /// </summary>
    static SpriteRenderer Stroke(float length) => Kit.Sprite("recipe_line", (length, LineThickness)).Anchored(Anchor.Left);
}
