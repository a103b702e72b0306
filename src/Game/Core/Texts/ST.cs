using System.Text;

namespace Lanternfall.Game.Core.Texts;

/// <summary>Looks up the texts that the player sees. A number without a text gives the empty text.</summary>
public static class ST
{
    // Add the id of the character or of the skill.
    public const int CHAR_NAME = 600000;
    public const int SKILL_NAME = 1000000;
    public const int SKILL_DESC = 1100000;
    public const int SKILL_DESC2 = 1200000;

    const int SystemTexts = 1300000;
    const float NarrowPerWide = 20;
    const float NarrowWidth = 11.5f;

    public static string s(int strnum) => KX_StringTable.Instance.stringMap.GetValueOrDefault(strnum, "");

    /// <summary>A system text: a message, an error or a confirmation.</summary>
    public static string sys(int strnum) => s(strnum + SystemTexts);

    /// <summary>Appends spaces up to a column, allowing for the width of a text that is mostly multi-byte.</summary>
    public static string u8Pad(string str, int padlength)
    {
        if (str.Length == 0) return "";
        var bytes = Encoding.UTF8.GetByteCount(str);
        var narrow = bytes % 3;
        var spaces = bytes / str.Length >= 2
            ? padlength + 2 * narrow - (int)((str.Length - narrow) * NarrowPerWide / NarrowWidth)
            : padlength - str.Length;
        return str + new string(' ', Math.Max(0, spaces));
    }
}
