using System.Diagnostics.CodeAnalysis;

namespace Lanternfall.LocalServer.Protocol;

/// <summary>Turns a request down: what it changed so far is undone, and the player reads the message.</summary>
/// <param name="mark">A reply key set to 1 beside the message, for a refusal that the client must tell from others.</param>
public sealed class Refusal(string message, string? mark = null) : Exception(message)
{
    /// <summary>Marks the refusal of a request whose account and checksum name no account of this server.</summary>
    public const string AccountUnknown = "accountUnknown";

    public string? Mark { get; } = mark;

    public static void If([DoesNotReturnIf(true)] bool condition, string message)
    {
        if (condition) throw new Refusal(message);
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, string message) => If(!condition, message);
}
