namespace Lanternfall.Game.Screens.Ui.Entry;

/// <summary>Keeps a label in step with the keyboard, under a rule that cuts what is too long.</summary>
public sealed class TypedLine(Component owner, Label label, Func<string, string> rule)
{
    const float PollSeconds = 0.1f;

    Keyboard? keyboard;

    /// <summary>Includes what has been typed since the last poll.</summary>
    public string Text
    {
        get
        {
            Take();
            return label.Text;
        }
    }

    public void Open(KeyboardKind kind = KeyboardKind.Default)
    {
        keyboard = Keyboard.Open(Text, kind);
        owner.Restart(KeyboardLoop(keyboard));
    }

    /// <summary>Puts the keyboard away and keeps the text.</summary>
    public void Close()
    {
        Take();
        keyboard?.Close();
        keyboard = null;
    }

    Routine KeyboardLoop(Keyboard open)
    {
        while (open.IsActive)
        {
            Take();
            yield return Wait.Seconds(PollSeconds);
        }

        Close();
    }

    void Take()
    {
        if (keyboard is not null) label.Text = rule(keyboard.Text);
    }
}
