namespace Lanternfall.LocalServer.Players;

/// <summary>What a name that one player types and others read may be: a player's or a guild's.</summary>
static class TypedNames
{
    public const int Longest = 32;

    /// <summary>
    /// The name without its outer blanks. It is refused when empty, longer than <see cref="Longest"/>, or holding a control
    /// character (a NUL, a line break), which the game's keyboard cannot type and which would break every line that shows it.
    /// </summary>
    /// <param name="refusal">The answer to a bad name; <paramref name="empty"/> and <paramref name="tooLong"/> may be plainer.</param>
    public static string Check(string name, string refusal, string? empty = null, string? tooLong = null)
    {
        name = name.Trim();
        Refusal.If(name.Length == 0, empty ?? refusal);
        Refusal.If(name.Length > Longest, tooLong ?? refusal);
        Refusal.If(name.Any(char.IsControl), refusal);
        return name;
    }
}
