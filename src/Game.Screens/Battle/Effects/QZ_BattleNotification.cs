namespace Lanternfall.Game.Screens.Battle.Effects;

/// <summary>A line that scrolls up to tell of another guild member's hit on the boss.</summary>
public sealed class QZ_BattleNotification() : FloatingText(LIFE_TIME)
{
    public const float Y_START = -70;
    public const float Y_END = 70;
    public const float LIFE_TIME = 3;
    const int FormatText = 2307596;

    public static Node Build() =>
        Kit.Heading("", 620).Outlined().Verbatim().Called("notification").Node.With(new QZ_BattleNotification());

    public void Show(string playerName, int damage) => Begin(string.Format(ST.s(FormatText), playerName, damage), Palette.Gold);

    protected override void Move(float seconds) => Node.Y = float.Lerp(Y_START, Y_END, seconds / LIFE_TIME);
}
