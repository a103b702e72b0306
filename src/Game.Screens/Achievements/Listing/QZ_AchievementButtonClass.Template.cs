/*
 * Builds the nodes of one achievement row and stores them in the fields that SetInfo and
 * RefreshButtonState write to. Build creates the row object first, fills its fields while the
 * card's arguments are evaluated, and attaches it to the finished card last. The list uses the
 * result as a hidden pattern and copies it for its records.
 */
using Line = Lanternfall.Game.Screens.Achievements.Listing.QZ_AchievementClass.Line;

namespace Lanternfall.Game.Screens.Achievements.Listing;

public sealed partial class QZ_AchievementButtonClass
{
    const float SlotSize = 128;
    const float SlotPitch = 144;
    static readonly Extent ClaimSize = (176, 168);

    public static QZ_AchievementButtonClass Build(UITextMeshClass texts)
    {
        var row = new QZ_AchievementButtonClass();
        // Cover is anchored at its left edge, so the X scale set by SetInfo fills the bar from the
        // left. The slot group's offset cancels LoneSlotX: two slots stand at 192 and 336 on the
        // card, and a lone one at 264, midway between them.
        return Kit.Card((1232, 212),
            row.IconBox = Kit.Sprite("home_medal", (144, 144)).At(-520, 2),
            row.IconComplete = Kit.Sprite("home_worn", (56, 56)).At(-472, -44).Node,
            row.IconNew = Kit.NewMark(texts[Line.New]).At(-556, 74),
            row.subject = Kit.Heading("", width: 520).Tinted(Palette.Gold).LeftAt(-424, 62),
            row.Condition = Kit.Paragraph("", (528, 68)).LeftAt(-424, 6),
            Kit.Sprite("bar_back", (400, 32)).At(-224, -56)
                .Holding(row.Cover = Kit.Sprite("bar color", (392, 24)).Anchored(Anchor.Left).At(-196, 0)),
            row.value = Kit.Heading("", width: 128).Sized(28).LeftAt(-8, -55),
            row.BuildSlots().At(264 - LoneSlotX, 2),
            row.BuildClaimButton(texts[Line.Claim]).At(512, 2)).Node.Attach(row);
    }

    Node BuildSlots()
    {
        // Icons and counts share their index, and the counts come first because each icon holds
        // its own.
        GiftCount = [Kit.SlotCount(SlotSize), Kit.SlotCount(SlotSize)];
        GiftIcon = [.. GiftCount.Select(count => Kit.Slot(new GiftSlot(), SlotSize).Holding(count))];
        // Only the first slot can be tapped, since a title, which CharButton explains, takes the
        // first slot whenever there is one.
        GiftIcon[0].Called("FirstGift").Node.Attach(new Button { Size = new Vector2(SlotSize), Click = CharButton });
        return Kit.Group(GiftIcon[0].At(LoneSlotX - SlotPitch / 2, 0), GiftIcon[1].At(LoneSlotX + SlotPitch / 2, 0));
    }

    Node BuildClaimButton(Caption claim)
    {
        // Icon and caption share one TintGroup, so RefreshButtonState can grey both with a single
        // colour.
        GainRewardIcon = Kit.Group(
            Kit.Sprite("home_gift", (104, 104)).At(0, 22),
            Kit.Heading(claim, width: 144).Sized(30).Outlined().At(0, -50)).Attach<TintGroup>();
        BGGain = Kit.Sprite("icon_skill_bg1", ClaimSize).Holding(
            Effect = Kit.Sprite("rays", (200, 200)).Tinted(Palette.Gold).Glowing().Spinning(30).At(0, 16).Node,
            GainRewardIcon,
            GainHints = Kit.Hint().At(76, 72),
            IconStamp = Kit.Sprite("reward_stamp", (160, 160)).Turned(-12).Node);
        GainRewardButton = Kit.Tappable("ClaimButton", ClaimSize, GainRewardClick, BGGain).Require<Button>();
        return GainRewardButton.Node;
    }
}
