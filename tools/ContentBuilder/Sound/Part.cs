namespace Lanternfall.ContentBuilder.Sound;

/// <summary>What one instrument plays.</summary>
/// <param name="Notes">Lines of notes, played one after the other.</param>
sealed record Part(Instrument Instrument, string[] Notes)
{
    /// <summary>The first bar, and the last up to which the notes are repeated. Without it they are played once.</summary>
    public Numbers? Bars { get; init; }

    /// <summary>The lowest note that a chord's root may be.</summary>
    public string From { get; init; } = "C3";

    /// <summary>Keeps every chord tone within the octave above <see cref="From"/>, so the voices move by small steps.</summary>
    public bool Close { get; init; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; init; }

    /// <summary>Decibels against the other parts.</summary>
    public float Level { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }
}
