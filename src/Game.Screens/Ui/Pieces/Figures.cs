namespace Lanternfall.Game.Screens.Ui.Pieces;

/// <summary>The forms in which screens write numbers.</summary>
public static class Figures
{
    /// <summary>With thousands apart, as money and stones are shown.</summary>
    public static string Grouped(long amount) => amount.ToString("#,#0");

    /// <summary>Hours, minutes and seconds; the hours run past 24.</summary>
    public static string Countdown(long seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    /// <summary>Minutes and seconds until a regenerating value reaches its next whole point.</summary>
    public static string UntilNextPoint(float value, int secondsPerPoint)
    {
        var seconds = SecondsToNextPoint(value, secondsPerPoint);
        return $"{seconds / 60:D2}:{seconds % 60:D2}";
    }

    /// <summary>Writes <see cref="UntilNextPoint"/> into a label that shows it all the time, without making garbage.</summary>
    public static void ShowUntilNextPoint(Label label, float value, int secondsPerPoint)
    {
        var seconds = SecondsToNextPoint(value, secondsPerPoint);
        label.SetText($"{seconds / 60:D2}:{seconds % 60:D2}");
    }

    /// <summary>
    /// Renders ahead every digit, and the other characters of its text, wherever they may come to stand, for a label whose
    /// count or countdown goes on changing, so that no later second renders a glyph. Call it once, when the label stands
    /// where it is read.
    /// </summary>
    public static void PrepareDigits(Label label) => label.PrepareCharacters("0123456789");

    static int SecondsToNextPoint(float value, int secondsPerPoint) =>
        (int)Math.Ceiling((1 - (double)value % 1) * secondsPerPoint);
}
