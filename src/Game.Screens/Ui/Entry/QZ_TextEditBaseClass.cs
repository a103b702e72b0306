namespace Lanternfall.Game.Screens.Ui.Entry;

/// <summary>A screen that follows what is typed on the keyboard, up to a limit.</summary>
public abstract class QZ_TextEditBaseClass<T> : Screen<T>
    where T : QZ_TextEditBaseClass<T>
{
    const float PollSeconds = 0.3f;

    public KeyboardKind KeyboardType;
    public int TextLimit = 100;
    public string InputText = "";

    /// <summary>The text has changed since it was last shown.</summary>
    protected bool isDirty;

    Keyboard? keyboard;

    public void KeyboardClick()
    {
        keyboard = Keyboard.Open(InputText, KeyboardType);
        Restart(KeyboardLoop(keyboard));
    }

    /// <summary>Cuts the text to its limit, though never through the middle of a character.</summary>
    public void ValiCode()
    {
        if (InputText.Length <= TextLimit) return;
        InputText = InputText[..(TextLimit > 0 && char.IsHighSurrogate(InputText[TextLimit - 1]) ? TextLimit - 1 : TextLimit)];
    }

    /// <summary>Takes what has been typed since the last poll.</summary>
    protected void TakeTypedText()
    {
        if (keyboard is null || keyboard.Text == InputText) return;
        (InputText, isDirty) = (keyboard.Text, true);
        ValiCode();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        keyboard?.Close();
    }

    Routine KeyboardLoop(Keyboard open)
    {
        while (open is { IsActive: true, IsDone: false })
        {
            TakeTypedText();
            yield return Wait.Seconds(PollSeconds);
        }

        TakeTypedText();
        keyboard = null;
    }
}
