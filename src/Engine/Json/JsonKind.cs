namespace Lanternfall.Engine.Json;

/// <summary>What a <see cref="JsonValue"/> holds.</summary>
public enum JsonKind
{
    Null,
    Boolean,
    Number,
    Text,
    Array,
    Object,
}
