/*
 * Turns a part's text into notes timed in seconds. Read walks the words with a running beat,
 * repeating them until the part's last bar is reached, and asks Harmony for each pitch. A word
 * such as "1+5!:2" names tones, an accent and a length in beats.
 */
namespace Lanternfall.ContentBuilder.Sound;

/// <summary>Reads the notes of a part.</summary>
static class Notation
{
    const float Accent = 1.45f;
    const float Soft = 0.55f;
    const double Tolerance = 1e-3;

    public static List<Note> Read(Part part, Score score, Harmony harmony)
    {
        var words = part.Notes.SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        // Without this, words that never advance the beat would keep the loop below running for
        // ever.
        if (words.All(word => word == "|")) throw new FormatException($"The {part.Instrument} has no notes.");

        var notes = new List<Note>();
        // Bars count from 1 and include the last: 5 to 8 in four beats run from beat 16 to 32.
        // Without Bars, both are 0 and the words play once.
        double beat = ((part.Bars?.X ?? 1) - 1) * score.Beats;
        double end = (part.Bars?.Y ?? 0) * score.Beats;
        var length = 1f;
        do
        {
            foreach (var word in words)
            {
                if (word == "|")
                {
                    RequireBarLine(beat, part, score);
                    continue;
                }

                var pieces = word.Split(':');
                // A length holds for the words after it too, even into the next repeat.
                if (pieces.Length > 1) length = float.Parse(pieces[1]);
                if (length <= 0) throw new FormatException($"\"{word}\" has no length.");

                var strength = pieces[0][^1] switch { '!' => Accent, '?' => Soft, _ => 1 };
                foreach (var (index, name) in pieces[0].TrimEnd('!', '?').Split('+').Where(name => name != "-").Index())
                {
                    // A degree takes the chord at the note's start, even if the note outlasts that
                    // chord.
                    var pitch = int.TryParse(name, out var degree) ? harmony.Tone(degree, beat, part) : Harmony.Pitch(name);
                    notes.Add(new Note(score.Seconds(beat) + index * part.Strum, (float)score.Seconds(length), pitch, strength));
                }

                // Rests add no note but still take their time.
                beat += length;
            }
        }
        while (beat < end - Tolerance);
        return notes;
    }

    static void RequireBarLine(double beat, Part part, Score score)
    {
        var bars = beat / score.Beats;
        if (Math.Abs(bars - Math.Round(bars)) > Tolerance)
        {
            throw new FormatException($"The {part.Instrument} has a bar line inside bar {(int)bars + 1}.");
        }
    }
}
