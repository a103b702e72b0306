namespace Lanternfall.Game.Core.Logging;

/// <summary>The least severity that <see cref="KX_Log"/> writes. The server sends these numbers.</summary>
public enum KX_LogLevel
{
    DEBUG = 0,
    WARNING = 1,
    ERROR = 2,
}
