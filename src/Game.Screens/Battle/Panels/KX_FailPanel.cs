/*
 * Shows the reason for a loss for three seconds on the clock of TimedPanel, with a height that
 * Shape works out on each frame.
 */
namespace Lanternfall.Game.Screens.Battle.Panels;

/// <summary>Announces a loss: it opens like an eye, holds, and closes.</summary>
public sealed class KX_FailPanel() : TimedPanel(MAX_TIME)
{
    public const float APPEAR_TIME = 0.5f;
    public const float MAX_TIME = 3;

    Label words = null!;

    public static KX_FailPanel Build()
    {
        var words = Kit.Title("", 1000).Sized(104).Tinted(Palette.Quiet).Outlined().At(0, -36);
        var snuffed = Kit.Sprite("lantern", (72, 90)).Tinted(Palette.Blue.WithAlpha(0.7f)).At(0, 68);
        return BattleKit.Ribbon((3200, 248), Palette.Blue, snuffed, words).Called("FailPanel").Hidden()
            .Attach(new KX_FailPanel { words = words });
    }

    public void Show(string reason)
    {
        words.Text = reason;
        Show();
    }

    /// <summary>
    /// The smaller of the two times sets the height, so closing mirrors opening: 0.5 at 0.25 s, 1
    /// from 0.5 s to 2.5 s, and 0.5 again at 2.75 s.
    /// </summary>
    protected override void Shape(float secondsShown, float secondsLeft) =>
        Node.LocalScale = new Vector3(1, Math.Min(Math.Min(secondsShown, secondsLeft) / APPEAR_TIME, 1), 1);
}
