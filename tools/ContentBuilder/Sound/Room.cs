namespace Lanternfall.ContentBuilder.Sound;

/// <summary>Reverberation: eight delay lines that feed each other and lose their highs as they go.</summary>
static class Room
{
    const float Dulling = 0.45f;
    const int PreDelay = 900;

    // Primes, so that their echoes never line up.
    static readonly int[] Delays = [1201, 1559, 1867, 2251, 2663, 3061, 3499, 3911];
    static readonly int[] DiffuserDelays = [211, 373, 587];

    /// <param name="seconds">The time in which the echoes die away.</param>
    public static void AddTo(float[] left, float[] right, float amount, float seconds)
    {
        var input = Diffuse(left, right);
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var gains = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / (seconds * Signal.Rate)));
        var echoes = new float[lines.Length];
        for (var i = 0; i + PreDelay < left.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++) sum += echoes[n] += Dulling * (gains[n] * lines[n][i % Delays[n]] - echoes[n]);
            for (var n = 0; n < lines.Length; n++) lines[n][i % Delays[n]] = input[i] + echoes[n] - 2 * sum / lines.Length;

            left[i + PreDelay] += amount * (echoes[0] - echoes[2] + echoes[5] - echoes[7]);
            right[i + PreDelay] += amount * (echoes[1] - echoes[3] + echoes[4] - echoes[6]);
        }
    }

    /// <summary>Smears each attack, and keeps the bass out of the room, where it would only be mud.</summary>
    static float[] Diffuse(float[] left, float[] right)
    {
        const float Smear = 0.6f;
        var (sound, band) = (new float[left.Length], new Resonator(1100, 0.25f));
        for (var i = 0; i < sound.Length; i++) sound[i] = band.BandPass((left[i] + right[i]) / 2 + Signal.Floor) + Signal.Floor;

        foreach (var delay in DiffuserDelays)
        {
            var line = new float[delay];
            for (var i = 0; i < sound.Length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = sound[i] + Smear * delayed;
                sound[i] = delayed - Smear * line[i % delay];
            }
        }

        return sound;
    }
}
