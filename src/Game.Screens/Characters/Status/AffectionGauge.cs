/*
 * Displays affection as a level number plus progress within that level, both derived in Show from
 * the character's single heart value.
 */
namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>A character's affection level on a heart, and the way to the next one.</summary>
public sealed class AffectionGauge : Component
{
    public Label HeartLevel = null!;
    public Label HeartExp = null!;
    public ProgressBar BarCover = null!;

    public static Color Rose => Color.Hex(0xF0647E);

    public static AffectionGauge Build()
    {
        var gauge = new AffectionGauge();
        return Kit.Named("Affection",
            gauge.BarCover = Kit.Bar((344, 36), Rose).At(36, 0),
            gauge.HeartExp = Kit.Body("", 200).Sized(24).Outlined().At(44, 0),
            Kit.Sprite("prompt_heart").At(-168, -2),
            gauge.HeartLevel = Kit.Heading("", 56).Outlined().At(-168, 2)).At(0, 280).Attach(gauge);
    }

    public void Show(QZ_CharData character)
    {
        // The remainder drops back to 0 at each full level, so a character that has just risen
        // starts with an empty bar.
        var points = character.heart % CharacterGrowth.PointsPerHeartLevel;
        (HeartLevel.Text, HeartExp.Text) = (character.HeartLevel().ToString(), points + "%");
        // Without the cast this would be an integer division, and since points is below the
        // divisor the bar would stay at 0.
        BarCover.Value = (float)points / CharacterGrowth.PointsPerHeartLevel;
    }
}
