namespace Lanternfall.Game.Core.Logging;

/// <summary>The log that nearly all code uses. The server sets its level at world entry. Workers may write to it.</summary>
public static class KX_Log
{
    static readonly PerRun<LogChannel> channel = new(() => new LogChannel("/KX_Log.log"));

    public static KX_LogLevel logLevel { get => channel.Value.Level; set => channel.Value.Level = value; }

    /// <summary>Also appends every line to <see cref="logFilePath"/>.</summary>
    public static bool writeFile { get => channel.Value.WritesFile; set => channel.Value.WritesFile = value; }

    public static string logFilePath => channel.Value.FilePath;

    public static void Log(string msg) => channel.Value.Debug(msg);

    public static void Warning(string msg) => channel.Value.Warning(msg);

    public static void Error(string msg) => channel.Value.Error(msg);

    public static void WriteLogFile(string line) => channel.Value.Append(line);
}
