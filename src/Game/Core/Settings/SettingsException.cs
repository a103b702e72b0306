namespace Lanternfall.Game.Core.Settings;

/// <summary>The settings cannot be used. The message is one line, fit to show to whoever wrote them.</summary>
public sealed class SettingsException(string message) : Exception(message);
