using System.Globalization;

namespace Lanternfall.Engine.Json;

/// <summary>A member's name as a walk meets it: comparisons ignore case.</summary>
public readonly record struct JsonKey(string Name)
{
    public bool Is(string name) => Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    public bool StartsWith(string prefix) => Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    /// <summary>The name as a decimal number, for objects that are keyed by id. Blanks and a sign are allowed.</summary>
    /// <exception cref="FormatException">The name is not a whole number.</exception>
    /// <exception cref="OverflowException">The number does not fit 32 bits.</exception>
    public int RequireInt() => int.Parse(Name, CultureInfo.InvariantCulture);

    public override string ToString() => Name;
}
