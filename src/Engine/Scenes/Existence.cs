using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.Engine.Scenes;

/// <summary>Tests for references that may outlive what they point at.</summary>
public static class Existence
{
    /// <summary>False for null and for a destroyed node.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>False for null and for a destroyed component.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
