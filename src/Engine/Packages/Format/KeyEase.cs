namespace Lanternfall.Engine.Packages.Format;

/// <summary>How a track gets from one key to the next.</summary>
public enum KeyEase
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Holds the earlier value until the key's time.</summary>
    Step,
}
