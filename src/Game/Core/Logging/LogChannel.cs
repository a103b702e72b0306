/*
 * Passes a line to the engine's log when the level admits it, then to Append, which copies it to
 * the file while WritesFile is on. A line that the level holds back reaches neither place. Append
 * can also be called directly, and then the level plays no part.
 */
namespace Lanternfall.Game.Core.Logging;

/// <summary>A level filter in front of the engine's log, with an optional copy to a file.</summary>
sealed class LogChannel(string fileName)
{
    readonly Lock fileGate = new();

    public string FilePath { get; } = Files.DataFolder + fileName;

    public KX_LogLevel Level { get; set; } = KX_LogLevel.WARNING;

    public bool WritesFile { get; set; }

    public void Debug(string line)
    {
        if (Level is not KX_LogLevel.DEBUG) return;
        EngineLog.Information(line);
        Append(line);
    }

    public void Warning(string line)
    {
        if (Level is not (KX_LogLevel.DEBUG or KX_LogLevel.WARNING)) return;
        EngineLog.Warning(line);
        Append(line);
    }

    public void Error(string line)
    {
        EngineLog.Error(line);
        Append(line);
    }

    public void Append(string line)
    {
        if (!WritesFile) return;
        try
        {
            lock (fileGate)
            {
                Files.AppendLine(FilePath, line);
            }
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // Goes straight to the engine's log, since this class's Error would call Append again
            // and meet the same file.
            EngineLog.Error("WriteLogFile Exception:" + WriteFailure.Line("The log", FilePath, exception));
        }
    }
}
