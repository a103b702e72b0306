namespace Lanternfall.Engine.Desktop;

/// <summary>Writes the log to the terminal: warnings and errors to its error stream.</summary>
public sealed class ConsoleLog : ILogSink
{
    public void Write(Severity severity, string line) =>
        (severity == Severity.Information ? Console.Out : Console.Error).WriteLine(line);
}
