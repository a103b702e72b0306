namespace Lanternfall.Game.Stories;

/// <summary>The words that have a meaning of their own in the values of a story script.</summary>
public static class StoryWords
{
    /// <summary>In place of a background or a figure: none.</summary>
    public const string Clear = "clear";

    /// <summary>The player's name in a line, and the id of the story's character in a figure's name.</summary>
    public const string Placeholder = "{0}";

    /// <summary>As a name or a line: that of the character whom the story is about.</summary>
    public const string GainChar = "GainChar";

    public static bool Is(string text, string word) => text.Equals(word, StringComparison.OrdinalIgnoreCase);

    public static bool NamesNothing(string assetName) => assetName.Length == 0 || Is(assetName, Clear);

    public static bool NamesPlayer(string speaker) => Is(speaker, "player") || Is(speaker, "playerName");
}
