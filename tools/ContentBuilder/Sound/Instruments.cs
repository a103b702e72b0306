/*
 * Renders one note to an array of samples for Band, which places and levels it. Play picks a
 * recipe for the instrument: Ring adds up dying sines for things struck or plucked, and the others
 * drive Oscillators and filtered noise sample by sample through Render. Faded then shapes the ends
 * to avoid clicks. Noise comes from generators seeded anew in each call, so equal arguments give
 * equal samples.
 */
using static Lanternfall.ContentBuilder.Sound.Signal;

namespace Lanternfall.ContentBuilder.Sound;

/// <summary>Synthesises single notes. Their levels need not agree: each part of a score is levelled as a whole.</summary>
static class Instruments
{
    /// <summary>
    /// In hertz. Ring leaves out modes at or above it: a string at 1000 Hz keeps 11 of its 20, as
    /// the twelfth, a little sharp, lies near 12100.
    /// </summary>
    const float HighestPartial = 12000;

    /// <summary>A way in which a struck or plucked thing rings, and the seconds in which it dies down to a third.</summary>
    readonly record struct Mode(float Ratio, float Strength, float Decay);

    /// <summary>
    /// Plucked strings and bells sound on past the written length. Marimba, block, gong, skins and
    /// shaker ignore it and last as long as their recipe says. The shaker is also the fallback, so
    /// a new instrument without a case of its own would sound like one.
    /// </summary>
    public static float[] Play(Instrument instrument, float hertz, float seconds) => instrument switch
    {
        Instrument.Harp => Ring(hertz, Plucked(hertz, pluckPoint: 0.27f, falloff: 1.5f, decay: 0.9f), seconds + 1.2f, 0.5f),
        Instrument.Lute => Ring(hertz, Plucked(hertz, pluckPoint: 0.14f, falloff: 1.1f, decay: 0.5f), seconds + 0.3f, 0.2f),
        Instrument.Bass => Ring(hertz, Plucked(hertz, pluckPoint: 0.22f, falloff: 1.6f, decay: 0.6f), seconds + 0.08f, 0.12f),
        Instrument.Bell => Ring(hertz,
            [new(1, 1, 0.8f), new(1.003f, 0.3f, 1), new(2, 0.22f, 0.45f), new(3.01f, 0.08f, 0.25f), new(4.17f, 0.09f, 0.12f)],
            seconds + 1.4f, 0.9f),
        Instrument.Marimba => Ring(hertz, [new(1, 1, 0.22f), new(3.98f, 0.25f, 0.06f), new(9.2f, 0.06f, 0.02f)], 0.9f, 0.3f),
        Instrument.Block => Ring(hertz, [new(1, 1, 0.025f), new(1.58f, 0.4f, 0.018f), new(2.71f, 0.25f, 0.01f)], 0.15f, 0.05f),
        Instrument.Gong => Ring(hertz, Gong(), 3.5f, 1.5f).Faded(attack: 0.015f, release: 0),
        Instrument.Flute => Flute(hertz, seconds),
        Instrument.Horn => Horn(hertz, seconds),
        Instrument.Strings => Section(hertz, seconds, brightness: 2200, attack: 0.035f, release: 0.12f),
        Instrument.Pad => Section(hertz, seconds, brightness: 950, attack: 0.6f, release: 0.8f),
        Instrument.Drum => Skin(hertz, decay: 0.2f, slapHertz: 700, slap: 2),
        Instrument.Tabor => Skin(hertz, decay: 0.07f, slapHertz: 2400, slap: 3),
        _ => Shaker(),
    };

    /// <summary>Where a string is plucked silences some harmonics; the high ones die first and lie a little sharp.</summary>
    static IEnumerable<Mode> Plucked(float hertz, float pluckPoint, float falloff, float decay) =>
        Enumerable.Range(1, 20).Select(n => new Mode(
            n * (1 + 0.00006f * n * n),
            float.SinPi(n * pluckPoint) / MathF.Pow(n, falloff),
            decay * MathF.Pow(220 / hertz, 0.35f) / (1 + 0.28f * (n - 1) + MathF.Pow(n * hertz / 3500, 2))));

    /// <summary>
    /// The random shifts spoil the regular spacing of the partials, but the first stays exact so
    /// that the gong keeps its pitch.
    /// </summary>
    static IEnumerable<Mode> Gong()
    {
        var random = new Random(1);
        return [.. Enumerable.Range(1, 28).Select(n =>
            new Mode(MathF.Pow(n, 1.15f) + (n > 1 ? 0.3f * random.Noise() : 0), 1 / MathF.Pow(n, 0.9f), 1.5f / (1 + 0.07f * n)))];
    }

    static float[] Ring(float hertz, IEnumerable<Mode> modes, float seconds, float release)
    {
        const float DecaysToSilence = 10;
        var samples = new float[Frames(seconds)];
        foreach (var mode in modes.Where(mode => mode.Ratio * hertz < HighestPartial))
        {
            // A dying sine, each sample from the two before it.
            var (step, loss) = (Math.Tau * mode.Ratio * hertz / Rate, Math.Exp(-1.0 / (mode.Decay * Rate)));
            // The recurrence now = feedback * now - loss² * before yields Strength * loss^k *
            // sin((k + 1) * step) without a sine or exponential for each sample. It feeds on its
            // own results, hence the doubles: rounding errors would build up in floats.
            var (feedback, before, now) = (2 * loss * Math.Cos(step), 0.0, mode.Strength * Math.Sin(step));
            // After ten decay times a mode is down to e^-10, about 0.00005 of its start, so the
            // rest is not worth computing. A mode with a decay of 0.12 stops after 1.2 seconds.
            for (int i = 0, end = Math.Min(samples.Length, Frames(DecaysToSilence * mode.Decay)); i < end; i++)
            {
                samples[i] += (float)now;
                (before, now) = (now, feedback * now - loss * loss * before);
            }
        }

        return samples.Faded(attack: 0.003f, release);
    }

    /// <summary>Players start a note straight and warm it up as they hold it.</summary>
    static float Vibrato(float time, float depth) => 1 + depth * Rise(time - 0.15f, 0.5f) * float.SinPi(2 * 5.1f * time);

    static float[] Flute(float hertz, float seconds)
    {
        var pipe = new Oscillator([1, 0.26f, 0.13f, 0.04f, 0.02f]);
        // The breath is noise filtered around the second harmonic, an octave above the note.
        var (breath, random) = (new Resonator(2 * hertz, 3), new Random(1));
        return Render(seconds + 0.05f, time =>
        {
            // Falls as the note settles over 0.07 seconds. At 1 the pitch is 1.2 percent flat and
            // the breath at full strength; at 0 the pitch is true and the breath down to 0.2.
            var onset = 1 - Rise(time, 0.07f);
            // Swells from 0.8 to 1 at mid-note and back. Min holds it at 0.8 for the 0.05 seconds
            // added past the end, where the sine would turn negative.
            var swell = (0.8f + 0.2f * float.SinPi(MathF.Min(1, time / seconds))) * Vibrato(time, 0.09f);
            return swell * pipe.Next(hertz * Vibrato(time, 0.006f) * (1 - 0.012f * onset))
                + (0.2f + 0.8f * onset) * breath.BandPass(random.Noise());
        }).Faded(attack: 0.045f, release: MathF.Min(0.2f, seconds / 2));
    }

    static float[] Horn(float hertz, float seconds)
    {
        var (lips, bore) = (new Oscillator(Oscillator.Saw(hertz, 2600)), new Resonator(hertz, 0.8f));
        return Render(seconds + 0.05f, time =>
        {
            // Retuned for each sample to open the tone quickly and then mellow it. At 220 Hz the
            // cutoff starts at 1.2 times the pitch, 264 Hz, climbs to about 960 and sinks back
            // towards 3.2 times, 704 Hz.
            bore.Tune(hertz * (1.2f + Rise(time, 0.08f) * (2 + 1.5f * MathF.Exp(-3 * time))), 0.8f);
            return bore.LowPass(lips.Next(hertz * Vibrato(time, 0.004f)));
        }).Faded(attack: 0.03f, release: MathF.Min(0.16f, seconds / 2));
    }

    /// <summary>Three bows, never quite in tune with each other.</summary>
    static float[] Section(float hertz, float seconds, float brightness, float attack, float release)
    {
        // Made into a list because three oscillators each read it through.
        var saw = Oscillator.Saw(hertz, brightness).ToList();
        // The different starting phases keep the three waves from lining up at the start of each
        // note.
        var (middle, flat, sharp) = (new Oscillator(saw), new Oscillator(saw, 0.31f), new Oscillator(saw, 0.74f));
        // At 440 Hz the outer bows lie about 1.7 Hz below and 2 Hz above the middle one, which
        // gives a slow beating. Most of the release is added after the written length, so that
        // notes overlap a little.
        return Render(seconds + 0.7f * release,
            _ => middle.Next(hertz) + 0.55f * (flat.Next(hertz * 0.9962f) + sharp.Next(hertz * 1.0045f))).Faded(attack, release);
    }

    /// <summary>A struck skin is tighter, and so higher, for a moment.</summary>
    static float[] Skin(float hertz, float decay, float slapHertz, float slap)
    {
        var (body, overtone) = (new Oscillator([1]), new Oscillator([1]));
        var (hand, random) = (new Resonator(slapHertz, 0.8f), new Random(1));
        // Six decay times bring the body down to e^-6, about 0.0025, before the end.
        return Render(6 * decay, time =>
        {
            // Starts at 1.7 times the pitch and drops fast: a skin at 100 Hz begins at 170 and is
            // near 126 after 25 milliseconds.
            var pitch = hertz * (1 + 0.7f * MathF.Exp(-time / 0.025f));
            // Three layers: the body, an overtone that dies 2.5 times as fast, and a burst of
            // noise for the hand.
            return MathF.Exp(-time / decay) * body.Next(pitch)
                + 0.45f * MathF.Exp(-2.5f * time / decay) * overtone.Next(1.59f * pitch)
                + slap * MathF.Exp(-time / 0.022f) * hand.BandPass(random.Noise());
        }).Faded(attack: 0.002f, release: decay);
    }

    /// <summary>
    /// Filtered noise alone, without a pitch; after 0.14 seconds, five decay times, it is below one
    /// percent.
    /// </summary>
    static float[] Shaker()
    {
        var (shell, random) = (new Resonator(6500, 1.6f), new Random(1));
        return Render(0.14f, time => MathF.Exp(-time / 0.028f) * shell.BandPass(random.Noise()))
            .Faded(attack: 0.014f, release: 0.03f);
    }
}
