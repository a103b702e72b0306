namespace Lanternfall.Engine.Drawing;

/// <summary>How a drawing mixes with what lies behind it.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds light: glows, sparks and flashes.</summary>
    Additive,
}
