/*
 * Mixes a score into one recording. Perform has Notation turn the parts into timed notes, checks a
 * loop's length, and sizes the buffers. It then renders each part and each sweep into one reused
 * track before adding it to the mix. Reverb follows once everything dry is in, and a loop is
 * closed last, so that the room's echo is part of what gets closed.
 */
namespace Lanternfall.ContentBuilder.Sound;

/// <summary>Performs a score.</summary>
static class Band
{
    /// <summary>Long enough for the longest note to ring out and for the room to fall silent.</summary>
    const float TailSeconds = 5;

    // No player is a machine: notes come a little late, and a little louder or softer.
    const float Lateness = 0.007f;
    const float Unevenness = 0.12f;

    public static Recording Perform(Score score, float roomSeconds)
    {
        var harmony = new Harmony(score);
        if (score.Loop && harmony.BarCount == 0) throw new FormatException("A loop needs chords to give it its length.");

        var parts = score.Parts.Select(part => (Part: part, Notes: Notation.Read(part, score, harmony))).ToList();
        var written = score.Seconds(harmony.BarCount * score.Beats);
        // Appending the written length keeps Max from failing on a score without notes or sweeps,
        // and covers chords that outlast the playing.
        var played = parts.SelectMany(part => part.Notes).Select(note => note.Start + note.Length)
            .Concat(score.Sweeps.Select(sweep => (double)sweep.At.Max() + sweep.Length)).Append(written).Max();
        // The slack of 0.1 seconds leaves room for strummed chords, whose later notes start, and
        // so end, a little after the beat.
        if (score.Loop && played > written + 0.1) throw new FormatException("A part runs on past the last chord.");

        var frames = Signal.Frames(played + TailSeconds);
        // One seeded generator serves all parts and sweeps in turn. The result is repeatable, but
        // adding or moving a part changes the small variations of those after it.
        var (recording, random, track) = (new Recording(frames), new Random(1), new float[frames]);
        foreach (var (part, notes) in parts)
        {
            Array.Clear(track);
            Play(part.Instrument, notes, track, random);
            recording.Add(track, part.Level, part.Pan);
        }

        foreach (var sweep in score.Sweeps)
        {
            Array.Clear(track);
            foreach (var time in sweep.At) track.Add(sweep.Play(random), Signal.Frames(time), gain: 1);
            recording.Add(track, sweep.Level);
        }

        recording.AddRoom(score.Reverb, roomSeconds);
        if (score.Loop) recording.CloseLoop(Signal.Frames(written));
        return recording;
    }

    static void Play(Instrument instrument, List<Note> notes, float[] track, Random random)
    {
        // Notes of equal pitch and length share one synthesised sound, and differ only in the
        // start and strength given to each below.
        foreach (var alike in notes.GroupBy(note => (note.Pitch, note.Length)))
        {
            var sound = Instruments.Play(instrument, Signal.Hertz(alike.Key.Pitch), alike.Key.Length);
            foreach (var note in alike)
            {
                var start = Signal.Frames(note.Start + Lateness * random.NextSingle());
                track.Add(sound, start, note.Strength * (1 + Unevenness * random.Noise()));
            }
        }
    }
}
