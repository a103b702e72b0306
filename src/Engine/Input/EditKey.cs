namespace Lanternfall.Engine.Input;

/// <summary>The keys of the entry line that type nothing.</summary>
public enum EditKey
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
}
