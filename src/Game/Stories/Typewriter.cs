namespace Lanternfall.Game.Stories;

/// <summary>A line that appears character by character. A colour tag never shows half, and is always closed.</summary>
public sealed class Typewriter(string curContent = "")
{
    /// <summary>So much time in hand means that the reader has hurried the line.</summary>
    const float HurriedTime = 1000;

    const string ClosingTag = "</color>";

    int curTextCount;
    float curTextTime;

    public string Shown { get; private set; } = "";

    public bool IsComplete => curTextCount >= curContent.Length;

    public bool IsHurried => curTextTime >= HurriedTime;

    /// <summary>Adds one character at most, or all of them when they take no time; false when none was due.</summary>
    public bool Type(float seconds, float secondsPerCharacter)
    {
        curTextTime += seconds;
        if (IsComplete || curTextTime < secondsPerCharacter) return false;

        curTextTime -= secondsPerCharacter;
        curTextCount = secondsPerCharacter > 0 ? curTextCount + 1 : curContent.Length;
        var isInColor = PassTags();
        Shown = curContent[..curTextCount] + (isInColor ? ClosingTag : "");
        return true;
    }

    /// <summary>Moves the end of the shown part out of any tag, and says whether it lies in a coloured stretch.</summary>
    bool PassTags()
    {
        for (var from = 0; ;)
        {
            var opening = IndexOf("<color", from);
            var openingEnd = IndexOf(">", opening);
            var closing = IndexOf("</color", openingEnd);
            var closingEnd = IndexOf(">", closing);
            if (closingEnd < 0 || curTextCount <= opening) return false;

            curTextCount = Math.Max(curTextCount, openingEnd + 2);
            if (curTextCount <= closing) return true;

            from = closingEnd + 1;
            curTextCount = Math.Max(curTextCount, from);
        }
    }

    int IndexOf(string text, int from) => from < 0 ? -1 : curContent.IndexOf(text, from, StringComparison.Ordinal);
}
