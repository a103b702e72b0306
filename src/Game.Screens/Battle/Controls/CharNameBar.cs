namespace Lanternfall.Game.Screens.Battle.Controls;

/// <summary>The plate above the wheel that says whose skills it shows.</summary>
public sealed class CharNameBar : Component
{
    const float HiddenX = 250;
    const float ShownX = -145;

    /// <summary>From the right edge of the screen, where the bar hangs.</summary>
    const float EdgeMargin = 24;

    static readonly Extent PlateSize = (328, 64);

    /// <summary>Slid in, the plate ends <see cref="EdgeMargin"/> short of the edge.</summary>
    static readonly float PlateX = -ShownX - EdgeMargin - PlateSize.Width / 2;

    Label charNameText = null!;
    Label charLVText = null!;

    public bool IsDisplayed { get; private set; }

    public static CharNameBar Build(Caption level, float y)
    {
        var bar = new CharNameBar();
        return Kit.Named("NameBar",
            Kit.Sprite("battle_card", PlateSize).At(PlateX, 0),
            bar.charNameText = Kit.Heading("", 152).Tinted(Palette.Gold).Called("Name").LeftAt(PlateX - 144, 1),
            Kit.Note(level, 40).RightAt(PlateX + 56, -1),
            bar.charLVText = Kit.Body("", 48).Called("LV").LeftAt(PlateX + 62, 0))
            .At(HiddenX, y).Animated().Attach(bar);
    }

    public void Show(QZ_BattleCharClass actor)
    {
        (charNameText.Text, charLVText.Text) = (Wording.CharacterName(actor.charID), actor.level.ToString());
        SlideIn();
    }

    public void SlideIn() => Slide(HiddenX, ShownX);

    public void SlideOut()
    {
        if (IsDisplayed) Slide(ShownX, HiddenX);
    }

    void Slide(float from, float to)
    {
        IsDisplayed = to == ShownX;
        Node.Require<UIFadeInOut>().MoveEffect(from, to, BattleKit.SlideSpeed, delay: false);
    }
}
