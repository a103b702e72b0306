/*
 * Builds the two forms of a battle card and fits the enemy form to its actor's size. A party card
 * has a framed portrait, a health bar with figures and a command panel behind a clip area. An
 * enemy has a floating plate and a separate target mark. Both share the names, type icons, states
 * and click handler, and leave the other form's parts null, so code for both must use null checks
 * on those.
 */
namespace Lanternfall.Game.Screens.Battle.Cards;

public sealed partial class QZ_BattleCharInfoClass
{
    /// <summary>A party card's middle above its origin, from which the command panel's heights are measured.</summary>
    const float CardY = 192;

    const float PlateAboveHead = 56;
    /// <summary>
    /// Keeps the plate of a tall enemy from rising further. The plate may then overlap its head.
    /// </summary>
    const float HighestPlate = 484;
    const float EnemyTapWidth = 380;
    const float SmallestFigure = 200;
    static readonly Extent CardSize = (296, 192);

    Label nameText = null!;
    QZ_SlotIconClass[] CharTypeIcon = [];
    KX_TargetMark selectEffect = null!;
    Node actingGlow = null!;

    // On a party card only.
    CommandPanel? actionBG;
    Node? SelectCursor;
    Node? portrait;
    QZ_SlotIconClass? CharIcon;
    SpriteRenderer? CharFrame;

    // On an enemy's card only.
    Node? plate;

    public static QZ_BattleCharInfoClass BuildForPlayer(Caption all, Caption wait)
    {
        var card = new QZ_BattleCharInfoClass { CharIcon = Kit.Slot(120, Kit.CharacterFrame(0)) };
        // The slot icon's own frame is kept, so that Init can change it to match the character's
        // power-up.
        card.CharFrame = card.CharIcon.Node.Child("Frame").Require<SpriteRenderer>();
        var hp = Kit.Heading("", 128).Sized(30).Outlined().RightAt(132, -28);
        var face = Kit.Group(
            card.actingGlow = Kit.Sprite("glow", (560, 420)).Tinted(Palette.Gold).Glowing().Hidden().Node,
            Kit.Sprite("battle_card", CardSize),
            card.SelectCursor = Kit.Selection(CardSize),
            card.nameText = Kit.Heading("", 128).Sized(28).LeftAt(4, 56),
            card.BuildTypeIcons(step: new Vector2(38, 0)).At(28, 12),
            card.Health = HealthBar.Build((268, 26), Palette.Gain, hp, percent: null).At(0, -68),
            hp,
            card.portrait = Kit.Group(card.CharIcon).At(-72, 18),
            card.States = StateIcons.Build().At(-116, 92),
            card.selectEffect = KX_TargetMark.Build(all, Palette.Gain).At(-72, 18));

        // The command panel is seen only where it sticks out above the card.
        var slit = Kit.Group(card.actionBG = CommandPanel.Build(wait))
            .With(new ClipArea { Size = new Vector2(400, 200), Center = new Vector2(0, CardY + CardSize.Height / 2 + 100) });
        // The clip area is centred at 192 + 96 + 100 = 388 and is 200 high, so it starts at 288,
        // the card's top edge. The button covers the card alone, so the raised panel adds nothing
        // to the tap area.
        return Kit.Group(slit, face.At(0, CardY))
            .With(new Button { Size = CardSize, Center = new Vector2(0, CardY), Click = card.Click })
            .Attach(card);
    }

    /// <summary>Its origin is at the enemy's feet.</summary>
    public static QZ_BattleCharInfoClass BuildForEnemy(Caption all)
    {
        var card = new QZ_BattleCharInfoClass();
        var percent = Kit.Heading("", 68).Sized(24).RightAt(142, 30);
        card.plate = Kit.Group(
            card.actingGlow = Kit.Sprite("glow", (560, 240)).Tinted(Palette.Loss).Glowing().At(0, 16).Hidden().Node,
            Kit.Sprite("rounded", (312, 76)).Tinted(Palette.Well.WithAlpha(0.72f)).At(0, 16),
            card.nameText = Kit.Heading("", 164).Sized(26).LeftAt(-96, 30),
            card.Health = HealthBar.Build((244, 22), Palette.Loss, hp: null, percent).At(22, 0),
            percent,
            card.BuildTypeIcons(step: new Vector2(0, -34)).At(-126, 16),
            card.States = StateIcons.Build().At(-76, -40));
        // The mark stays outside the plate because FitTo places the two at different heights. The
        // button gets its size there too, so an enemy card needs Init before it can be tapped
        // properly.
        return Kit.Group(card.plate, card.selectEffect = KX_TargetMark.Build(all, Palette.Gold))
            .With(new Button { Click = card.Click })
            .With(new QZ_BattleEnemyInfoClass())
            .Attach(card);
    }

    Node BuildTypeIcons(Vector2 step)
    {
        // With a step of (38, 0) the three stand at x 0, 38 and 76. With (0, -34) they stand at y
        // 17, -17 and -51.
        var several = Enumerable.Range(0, 3).Select(i => Kit.Icon(38).At(step.X * i, step.Y * (i - 0.5f)));
        // ShowTypes relies on this order: the large icon first, then the three small ones.
        return Kit.Group(CharTypeIcon = [Kit.Icon(48), .. several]);
    }

    /// <summary>Puts the plate over an enemy's head, and the mark and the tap area on its body.</summary>
    void FitTo(QZ_BattleCharClass enemy)
    {
        var scale = FieldView.ScaleAt(0);
        // An actor without a skeleton counts as 0 high and so gets the smallest figure, 200.
        var height = Math.Max(SmallestFigure, (enemy.curSkeletionAnimation?.Bounds.Max.Y ?? 0) * enemy.scale * scale);
        // A height of 300 puts the plate at 356 and the mark at 150. A height of 600 would give
        // 656, so the plate stops at 484 and the mark goes to 242.
        var top = Math.Min(height + PlateAboveHead, HighestPlate);
        plate?.Y = top;
        selectEffect.Node.Y = Math.Min(height, top) / 2;

        // With the plate at 356 the area is 412 high around 178, from -28 to 384, so it reaches a
        // little below the feet and covers the middle of the plate.
        var button = Node.Require<Button>();
        (button.Size, button.Center) = (new Vector2(EnemyTapWidth, top + PlateAboveHead), new Vector2(0, top / 2));
    }
}
