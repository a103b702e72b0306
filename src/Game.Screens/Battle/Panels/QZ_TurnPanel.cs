/*
 * Shows a turn's number beside a fixed caption in a pop-up; Show(int) writes the number and then
 * calls the inherited Show, which restarts the clock.
 */
namespace Lanternfall.Game.Screens.Battle.Panels;

/// <summary>Announces the number of a new turn.</summary>
public sealed class QZ_TurnPanel : PopPanel
{
    Label turnText = null!;

    public static QZ_TurnPanel Build(Caption turn)
    {
        var number = Kit.Title("", 120).Sized(64).LeftAt(40, 2);
        return BattleKit.Ribbon((760, 88), Palette.Gold, Kit.Title(turn, 200).Tinted(Palette.Text).RightAt(24, -2), number)
            .Called("TurnPanel").Hidden().Attach(new QZ_TurnPanel { turnText = number });
    }

    public void Show(int curTurn)
    {
        turnText.Text = curTurn.ToString();
        Show();
    }
}
