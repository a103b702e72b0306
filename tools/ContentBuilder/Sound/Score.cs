namespace Lanternfall.ContentBuilder.Sound;

/// <summary>A piece of music or a sound effect, as <c>content/sound/README.md</c> describes it.</summary>
sealed record Score
{
    /// <summary>Beats a minute; by default a beat is a second.</summary>
    public float Tempo { get; init; } = 60;

    /// <summary>Beats to a bar.</summary>
    public int Beats { get; init; } = 4;

    public bool Loop { get; init; }

    /// <summary>Decibels above the usual loudness of its kind.</summary>
    public float Level { get; init; }

    /// <summary>How much of the room is heard.</summary>
    public float Reverb { get; init; } = 0.2f;

    /// <summary>Lines of bars; the chords of a bar share it evenly.</summary>
    public string[] Chords { get; init; } = [];

    public Part[] Parts { get; init; } = [];

    public Sweep[] Sweeps { get; init; } = [];

    public double Seconds(double beats) => beats * 60 / Tempo;
}
