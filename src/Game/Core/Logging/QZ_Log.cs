namespace Lanternfall.Game.Core.Logging;

/// <summary>The twin of <see cref="KX_Log"/>, with a file of its own and a level that the server cannot change.</summary>
public static class QZ_Log
{
    static readonly PerRun<LogChannel> channel = new(() => new LogChannel("/QZ_Log.log"));

    public static QZ_LogLevel logLevel { get => (QZ_LogLevel)Channel.Level; set => Channel.Level = (KX_LogLevel)value; }

    public static bool writeFile { get => Channel.WritesFile; set => Channel.WritesFile = value; }

    public static string logFilePath => Channel.FilePath;

    static LogChannel Channel => channel.Value;

    public static void Log(string msg) => Channel.Debug(msg);

    public static void Warning(string msg) => Channel.Warning(msg);

    public static void Error(string msg) => Channel.Error(msg);

    public static void WriteLogFile(string line) => Channel.Append(line);
}
