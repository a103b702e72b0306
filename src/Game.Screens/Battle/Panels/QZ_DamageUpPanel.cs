/*
 * Shows a damage factor as a percentage in a pop-up; SetValue only writes the text, and the
 * inherited Show makes it appear.
 */
namespace Lanternfall.Game.Screens.Battle.Panels;

/// <summary>Announces how much harder everyone hits, once an arena match drags on.</summary>
public sealed class QZ_DamageUpPanel : PopPanel
{
    const int FormatText = 2307598;

    Label text = null!;

    public static QZ_DamageUpPanel Build()
    {
        var text = Kit.Title("", 560).Sized(40).Tinted(Palette.Loss).At(0, 2);
        return BattleKit.Ribbon((800, 72), Palette.Loss, text)
            .Called("DamageUpPanel").Hidden().Attach(new QZ_DamageUpPanel { text = text });
    }

    /// <summary>
    /// Only the part above 1 counts, and the cast drops the fraction: 1.5 gives 50, and 1.255 gives
    /// 25.
    /// </summary>
    public static int PercentOf(float damageUpPower) => (int)((damageUpPower - 1) * 100);

    public void SetValue(float damageUpPower) => text.Text = string.Format(ST.s(FormatText), PercentOf(damageUpPower));
}
