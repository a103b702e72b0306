namespace Lanternfall.Game.Screens.Ui.Pieces;

public static partial class Kit
{
    /// <summary>How much of a framed slot its icon takes.</summary>
    const float IconInFrame = 0.9f;

    /// <summary>A bare icon: a fixed one by its global id, or one that the screen sets.</summary>
    public static QZ_SlotIconClass Icon(float size, int id = 0) =>
        Picture((size, size), PictureFit.Inside).Called("Icon").Node.Attach(new QZ_SlotIconClass { AutoLoadID = id });

    /// <summary>An icon on a dark ground in a frame, which is its child "Frame".</summary>
    public static QZ_SlotIconClass Slot(float size = 128, string frame = "EquipSlot") =>
        Slot(new QZ_SlotIconClass(), size, frame);

    /// <summary>The same for a slot class of the screen's own.</summary>
    public static T Slot<T>(T slot, float size = 128, string frame = "EquipSlot")
        where T : QZ_SlotIconClass
    {
        var inner = size * IconInFrame;
        return Named("Slot",
            Sprite("slot_back", (size, size)),
            slot.IconRenderer = Picture((inner, inner), PictureFit.Inside).Called("Icon"),
            Sprite(frame, (size, size)).Called("Frame")).Attach(slot);
    }

    /// <summary>The sprite name of a character's frame, which grows richer with each power-up step.</summary>
    public static string CharacterFrame(int powerUp) => $"char_f{Math.Clamp(powerUp, 0, QZ_Define.MAX_CHAR_POWER_UP) + 1:D2}";

    /// <summary>Five stars from the left, of which <see cref="QZ_SlotRareClass.SetRare"/> shows some.</summary>
    public static QZ_SlotRareClass Stars(float size = 32)
    {
        var stars = Enumerable.Range(0, QZ_Define.MAX_RARE).Select(_ => Sprite("Filter_icon_star03", (size, size))).ToArray();
        return Row(size * 0.8f, stars).Called("Stars").Attach(new QZ_SlotRareClass { spriteRare = stars });
    }

    /// <summary>The gold frame around a chosen tile of this size. It starts hidden.</summary>
    public static Node Selection(Extent size) => Sprite("select", size.Grown(10)).Called("Select").Hidden().Node;

    /// <summary>A figure with the icon of what it counts.</summary>
    public static Node Amount(int iconId, out Label figure, float width = 240) => Amount(Icon(60, iconId), out figure, width);

    /// <summary>The same around an icon that the screen keeps, to change it.</summary>
    public static Node Amount(ISceneObject icon, out Label figure, float width = 240) =>
        Sprite("pill", (width, 52)).Called("Amount").Holding(
            icon.At(24 - width / 2, 0),
            figure = Heading("", width - 84).Sized(30).RightAt(width / 2 - 20, 0)).Node;
}
