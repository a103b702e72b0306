/*
 * Holds a score's chords bar by bar and turns note names and chord degrees into semitone numbers.
 * Notation calls Pitch for a name and Tone for a degree; Tone finds the chord at the beat, then
 * builds on its root above the part's lowest note.
 */
using System.Text.RegularExpressions;

namespace Lanternfall.ContentBuilder.Sound;

/// <summary>The chords of a score, and the names of pitches.</summary>
sealed partial class Harmony(Score score)
{
    const int Octave = 12;
    const string Letters = "C D EF G A B";

    /// <summary>
    /// Joining with a bar line makes each line of chords end its bar. Empty bars are dropped, so
    /// each one kept has a chord.
    /// </summary>
    readonly string[][] bars = [.. string.Join('|', score.Chords)
        .Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    public int BarCount => bars.Length;

    /// <summary>Reads a name such as "F#4".</summary>
    public static int Pitch(string name) => PitchName().Match(name) is { Success: true } match
        ? PitchClass(match.Groups[1].Value) + Octave * (int.Parse(match.Groups[2].Value) + 1)
        : throw new FormatException($"\"{name}\" is not a note.");

    /// <summary>The pitch of a degree, such as 1, 3, 5 or 10, of the chord that sounds at a beat.</summary>
    public int Tone(int degree, double beat, Part part)
    {
        // The small addition stops a beat that rounding left just short of a bar line from falling
        // into the bar before.
        var position = beat / score.Beats + 1e-6;
        var bar = bars.ElementAtOrDefault((int)position) ?? throw new FormatException($"Bar {(int)position + 1} has no chord.");
        // Chords share their bar equally: with four beats and "F G", the third beat gives 0.5 * 2
        // = 1, the G.
        var name = bar[(int)(position % 1 * bar.Length)];
        if (ChordName().Match(name) is not { Success: true } chord) throw new FormatException($"\"{name}\" is not a chord.");

        var third = chord.Groups[2].Value switch { "m" => 3, "sus" => 5, _ => 4 };
        int[] steps = [0, 2, third, 5, 7, 9, 10];
        // Degrees start at 1. Degree 10 in a major chord is steps[2] plus an octave: 4 + 12 = 16.
        var interval = steps[(degree - 1) % steps.Length] + (degree - 1) / steps.Length * Octave;
        var floor = Pitch(part.From);
        var root = (PitchClass(chord.Groups[1].Value) - floor % Octave + Octave) % Octave;
        // Close folds the tone into the octave above the floor. From G3 (55), the fifth of C is 55
        // + 5 + 7 = 67, or 55 when close.
        return floor + (part.Close ? (root + interval) % Octave : root + interval);
    }

    /// <summary>
    /// The index in Letters is the semitone, its spaces standing for the black keys. F# gives 5 + 1
    /// = 6.
    /// </summary>
    static int PitchClass(string name) => Letters.IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex(@"^([A-G][#b]?)(\d)$")]
    private static partial Regex PitchName();

    [GeneratedRegex("^([A-G][#b]?)(m|sus)?$")]
    private static partial Regex ChordName();
}
