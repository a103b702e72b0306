using System.Numerics;
using static Lanternfall.ContentBuilder.Sound.Signal;

namespace Lanternfall.ContentBuilder.Sound;

/// <summary>A character's voice, which hums a few syllables that mean nothing.</summary>
/// <param name="Pitch">In hertz.</param>
/// <param name="Throat">Scales the resonances: below 1 for a big body, above for a small one.</param>
/// <param name="Pace">Syllables a second.</param>
/// <param name="Lilt">The semitones that its melody spans.</param>
/// <param name="Breath">From 0, clear, to 1, a whisper.</param>
/// <param name="Quaver">The depth of the tremble of an old voice, in semitones.</param>
sealed record Speaker(float Pitch, float Throat, float Pace, float Lilt, float Breath = 0.1f, float Quaver = 0.1f)
{
    /// <summary>The three lowest resonances of ah, eh, ee, oh and oo, in hertz.</summary>
    static readonly Vector3[] Vowels =
        [new(740, 1180, 2600), new(500, 1800, 2550), new(320, 2200, 2900), new(480, 850, 2550), new(350, 780, 2400)];

    /// <summary>Those of m, n, l, w and y, which open a syllable without a hiss.</summary>
    static readonly Vector3[] Openings =
        [new(250, 1000, 2200), new(260, 1500, 2500), new(360, 1250, 2800), new(300, 650, 2300), new(270, 2150, 3000)];

    /// <summary>A greeting, a question, a remark and so on: a height for each syllable, then where the last ends.</summary>
    static readonly float[][] Tunes =
    [
        [0.2f, 0.9f, 0.3f], [0.3f, 0.1f, 0.3f, 1], [0.8f, 0.5f, 0.6f, 0.2f, -0.1f],
        [0.9f, 0.4f, 0.5f], [0.2f, 0.6f, 1, 0.5f], [0.4f, 0.7f, 0.3f, 0.7f, 0.1f],
    ];

    public float[] Say(int line)
    {
        const float LastSyllable = 1.9f;
        var random = new Random(line * 1000 + (int)Pitch);
        var tune = Tunes[line % Tunes.Length];
        var syllables = tune.Length - 1;
        var mouths = tune
            .Select(_ => (Opening: Openings[random.Next(Openings.Length)], Vowel: Vowels[random.Next(Vowels.Length)])).ToList();
        var cords = new Oscillator(Oscillator.Saw(Pitch, 2600));
        Resonator[] throat = [new(1, 1), new(1, 1), new(1, 1)];
        var (mouth, height) = (mouths[0].Opening, tune[0]);

        return Render((syllables - 1 + LastSyllable) / Pace, time =>
        {
            var syllable = Math.Min((int)(time * Pace), syllables - 1);
            var within = time * Pace - syllable;
            var isLast = syllable == syllables - 1;
            var openness = Rise(within - 0.1f, 0.25f) * (isLast ? 1 : Rise(1 - within, 0.2f));

            // Mouth and pitch take some milliseconds to get where they are going.
            var shape = Vector3.Lerp(mouths[syllable].Opening, mouths[syllable].Vowel, Rise(within - 0.1f, 0.25f));
            mouth = Vector3.Lerp(mouth, shape, 0.002f);
            var aim = isLast ? float.Lerp(tune[^2], tune[^1], Rise(within, LastSyllable)) : tune[syllable];
            height = float.Lerp(height, aim, 0.0008f);

            var semitones = Lilt * (height - 0.4f) + Quaver * float.SinPi(2 * 6.3f * time);
            var source = float.Lerp(cords.Next(Pitch * MathF.Pow(2, semitones / 12)), random.Noise(), Breath);
            var sound = 0f;
            for (var i = 0; i < throat.Length; i++)
            {
                throat[i].Tune(mouth[i] * Throat, 3 + 3 * i);
                sound += throat[i].BandPass(source) * (i == 0 ? 1 : 1.2f * openness / i);
            }

            return sound * (0.3f + 0.7f * openness);
        }).Faded(attack: 0.03f, release: 0.8f / Pace);
    }
}
