namespace Lanternfall.ContentBuilder.Sound;

/// <summary>Measures loudness as broadcasters do, in LUFS: weighted for the ear, and leaving out the pauses.</summary>
static class Loudness
{
    const int BlockFrames = Signal.Rate / 10;
    const int BlocksPerWindow = 4;

    /// <summary>Windows with less than this share of the mean power count as pauses.</summary>
    const double Gate = 0.1;

    public static float Of(params float[][] channels)
    {
        var blocks = new double[channels[0].Length / BlockFrames + BlocksPerWindow];
        foreach (var channel in channels)
        {
            // The standard's two filters at 48 kHz: a shelf for the head, and a cut of the lowest bass.
            var shelf = new Biquad(1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585);
            var cut = new Biquad(1, -2, 1, -1.99004745483398, 0.99007225036621);
            for (var i = 0; i < channel.Length; i++)
            {
                var weighted = cut.Next(shelf.Next(channel[i] + Signal.Floor));
                blocks[i / BlockFrames] += weighted * weighted / BlockFrames;
            }
        }

        var windows = Enumerable.Range(0, blocks.Length - BlocksPerWindow + 1)
            .Select(at => blocks[at..(at + BlocksPerWindow)].Average());
        var heard = windows.Where(power => power > 1e-9).DefaultIfEmpty(1e-9).ToList();
        var threshold = Gate * heard.Average();
        return (float)(10 * Math.Log10(heard.Where(power => power > threshold).Average()) - 0.691);
    }

    struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double first;
        double second;

        public double Next(double input)
        {
            var output = b0 * input + first;
            (first, second) = (b1 * input - a1 * output + second, b2 * input - a2 * output);
            return output;
        }
    }
}
