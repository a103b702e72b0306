namespace Lanternfall.ContentBuilder.Sound;

/// <summary>A note of a part, timed in seconds. Its pitch counts semitones, with middle C at 60.</summary>
readonly record struct Note(double Start, float Length, int Pitch, float Strength);
