namespace Lanternfall.Engine.Json;

/// <summary>A member's name as a walk meets it: comparisons ignore case.</summary>
public readonly record struct JsonKey(string Name)
{
    public bool Is(string name) => Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    public bool StartsWith(string prefix) => Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    public override string ToString() => Name;
}
