namespace Lanternfall.Game.Core.Logging;

/// <summary>The least severity that <see cref="QZ_Log"/> writes.</summary>
public enum QZ_LogLevel
{
    DEBUG = KX_LogLevel.DEBUG,
    WARNING = KX_LogLevel.WARNING,
    ERROR = KX_LogLevel.ERROR,
}
