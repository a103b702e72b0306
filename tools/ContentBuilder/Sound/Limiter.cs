namespace Lanternfall.ContentBuilder.Sound;

/// <summary>
/// Turns down the few moments of a sound that would rise above a ceiling, so that a crack or a thump can be as loud as the
/// rest of its kind without clipping. It looks a little ahead and lets go slowly, so that the turning down is not heard.
/// </summary>
static class Limiter
{
    const float LookAhead = 0.0015f;
    const float Release = 0.06f;

    /// <summary>The most that it turns a moment down, as a factor: 6 dB. Beyond that it would be heard as pumping.</summary>
    const float MostReduction = 0.5f;

    /// <summary>Scales both channels so that no frame lies above the ceiling, as far as the reduction allows.</summary>
    /// <param name="loops">The sound is heard round and round, so its end looks ahead into its start.</param>
    public static void Apply(float[] left, float[] right, float ceiling, bool loops)
    {
        var frames = left.Length;
        var wanted = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            var level = MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i]));
            wanted[i] = level > ceiling ? MathF.Max(MostReduction, ceiling / level) : 1;
        }

        if (Array.TrueForAll(wanted, gain => gain == 1)) return;

        // The least gain near each frame, averaged over as many frames: it falls smoothly before a peak and is low enough at it.
        var reach = Signal.Frames(LookAhead);
        float WantedAt(int frame) => loops ? wanted[(frame % frames + frames) % frames]
            : frame >= 0 && frame < frames ? wanted[frame] : 1;
        var least = new float[frames + 2 * reach];
        for (var i = 0; i < least.Length; i++)
        {
            least[i] = 1;
            for (var frame = i - 2 * reach; frame <= i; frame++) least[i] = MathF.Min(least[i], WantedAt(frame));
        }

        // Once round to learn where the gain stands at the end of a loop, then again to apply it.
        var recovery = 1 - MathF.Exp(-1 / (Release * Signal.Rate));
        var gain = 1f;
        for (var pass = loops ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < frames; i++)
            {
                var near = 0f;
                for (var j = i; j <= i + 2 * reach; j++) near += least[j];
                gain = MathF.Min(near / (2 * reach + 1), gain + (1 - gain) * recovery);
                if (pass == 0) continue;

                left[i] *= gain;
                right[i] *= gain;
            }
        }
    }
}
