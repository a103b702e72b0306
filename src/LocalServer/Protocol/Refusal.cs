using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.LocalServer.Protocol;

/// <summary>Turns a request down: what it changed so far is undone, and the player reads the message.</summary>
public sealed class Refusal(string message) : Exception(message)
{
    public static void If([DoesNotReturnIf(true)] bool condition, string message)
    {
        if (condition) throw new Refusal(message);
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, string message) => If(!condition, message);
}
