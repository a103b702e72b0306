namespace Lanternfall.Game.Screens.Ui.Pieces;

/// <summary>How loudly a button speaks.</summary>
public enum Tone
{
    Plain,

    /// <summary>Gold, for the one thing to press next.</summary>
    Main,

    Danger,
}
