namespace Lanternfall.Engine.Device;

/// <summary>What a keyboard lets the player type.</summary>
public enum KeyboardKind
{
    Default,
    NumberPad,
}
