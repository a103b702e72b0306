namespace Lanternfall.Engine.Desktop;

/// <summary>The desktop cannot give the game what it needs. The message is one line for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
