using System.Globalization;

namespace Lanternfall.Engine.Device;

/// <summary>The on-screen keyboard, shown as one entry line. Open it, then poll it until it is no longer active.</summary>
public sealed class Keyboard
{
    /// <summary>Keeps a careless paste from swamping the line; every field's own limit is far lower.</summary>
    const int LongestText = 2000;

    static readonly PerRun<Keyboard?> current = new();

    readonly string original;
    readonly EntryLine line;

    Keyboard(string text, KeyboardKind kind)
    {
        Text = original = text;
        Caret = text.Length;
        Kind = kind;
        line = new EntryLine(this);
    }

    /// <summary>The keyboard that is open, if any.</summary>
    public static Keyboard? Current => current.Value;

    public KeyboardKind Kind { get; }

    public string Text { get; private set; }

    /// <summary>True until it is closed, in whichever way.</summary>
    public bool IsActive => Current == this;

    /// <summary>True once the player has confirmed the text.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Where on screen the caret is, so that an input method can put its choices beside it.</summary>
    public Vector2 CaretPoint => line.CaretPoint;

    internal int Caret { get; private set; }

    /// <summary>What an input method is still composing; it is not part of the text yet.</summary>
    internal string Composition { get; private set; } = "";

    /// <summary>Opens it on a text, in place of one that is open. Input methods always work on the default kind.</summary>
    public static Keyboard Open(string text, KeyboardKind kind = KeyboardKind.Default)
    {
        Current?.Close();
        return current.Value = new Keyboard(text, kind);
    }

    /// <summary>Takes it off the screen with the text as it stands.</summary>
    public void Close()
    {
        if (!IsActive) return;
        current.Value = null;
        line.Node.Destroy();
    }

    internal void Confirm()
    {
        IsDone = true;
        Close();
    }

    /// <summary>Closes it with the text that it was opened on.</summary>
    internal void Cancel()
    {
        Text = original;
        Close();
    }

    internal void Compose(string text) => Composition = text;

    internal void Insert(string typed)
    {
        Composition = "";
        foreach (var rune in typed.ReplaceLineEndings(" ").EnumerateRunes())
        {
            var isAllowed = Kind == KeyboardKind.NumberPad ? rune.Value is >= '0' and <= '9' : !System.Text.Rune.IsControl(rune);
            if (!isAllowed || Text.Length >= LongestText) continue;
            Text = Text.Insert(Caret, rune.ToString());
            Caret += rune.Utf16SequenceLength;
        }
    }

    internal void Apply(EditKey key)
    {
        // While composing, these keys belong to the input method.
        if (Composition.Length > 0) return;

        var previous = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);
        var next = Caret + StringInfo.GetNextTextElementLength(Text, Caret);
        switch (key)
        {
            case EditKey.Left: Caret = previous; break;
            case EditKey.Right: Caret = next; break;
            case EditKey.Home: Caret = 0; break;
            case EditKey.End: Caret = Text.Length; break;
            case EditKey.Backspace: (Text, Caret) = (Text[..previous] + Text[Caret..], previous); break;
            case EditKey.Delete: Text = Text[..Caret] + Text[next..]; break;
            case EditKey.Enter: Confirm(); break;
        }
    }
}
