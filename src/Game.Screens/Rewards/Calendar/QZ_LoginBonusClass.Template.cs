/*
 * Builds the dialog's node tree and keeps in fields the nodes that the rest of the class drives:
 * the guide, her speech label, the sparkle and a hidden slot. Show passes that slot to Rows.Show
 * as the pattern for the days. The close button runs OnBackButtonClick, which does nothing until
 * the opening has ended.
 */
namespace Lanternfall.Game.Screens.Rewards.Calendar;

public sealed partial class QZ_LoginBonusClass
{
    const float SlotSize = 124;
    const float StampOpacity = 0.7f;

    enum Line { Title, Advice }

    protected override Node Build()
    {
        // The guide comes in from the right, so the widget's own slide from the left is dropped.
        Avatar = QZ_AvatarBaseClass.Build().Animated();
        Avatar.AnchorFade = null;
        return Kit.Dialog(Texts[Line.Title], (1616, 904), close: OnBackButtonClick,
            Kit.Well((1016, 728)).At(-244, 16),
            Kit.Group(DummySlot = BuildSlot().At(-420, 276).Hidden()).At(-244, 16),
            Kit.Note(Texts[Line.Advice], width: 1000).At(-244, -388),
            Kit.Sprite("glow", (560, 560)).Tinted(Palette.Gold.WithAlpha(0.3f)).At(528, -144),
            Kit.Group(Avatar).Scaled(0.78f).At(512, -72),
            Kit.Sprite("bubble", (440, 168)).At(528, 288)
                .Holding(NPCText = Kit.Paragraph("", (392, 128)).Sized(32).Tinted(Palette.Ink).At(0, 4)),
            Kit.Sprite("bubble_tail").At(440, 198),
            StampEffect = Sparks.Build().Hidden());
    }

    /// <summary>
    /// Fill and Show find these children by name, so a name changed here must change there too. The
    /// number and its round plate share a depth in front of the stamp's.
    /// </summary>
    static Node BuildSlot() => Kit.Named("Day",
        Kit.Slot(new GiftSlot(), SlotSize).Called("Icon"),
        Kit.SlotCount(SlotSize).Called("Count"),
        Kit.Selection((SlotSize, SlotSize)),
        // A stamped day still lets its gift show through.
        Kit.Sprite("reward_stamp", (88, 88)).Tinted(Color.White.WithAlpha(StampOpacity)).Called("Stamp").Turned(-12).At(4, 12)
            .AtDepth(-2),
        Kit.Sprite("round_plain", (48, 48)).At(-44, 44).AtDepth(-1),
        Kit.Heading("", width: 36).Sized(24).Called("Number").At(-44, 46).AtDepth(-1));
}
