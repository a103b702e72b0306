namespace Lanternfall.Engine.Device;

/// <summary>The current run's unfiltered log.</summary>
public static class EngineLog
{
    static ILogSink Sink => Run.Current.Options.Log;

    public static void Information(string line) => Sink.Write(Severity.Information, line);

    public static void Warning(string line) => Sink.Write(Severity.Warning, line);

    public static void Error(string line) => Sink.Write(Severity.Error, line);

    public static void DebugConsole(string line) => Sink.WriteToDebugConsole(line);

    /// <summary>Reports what is wrong and must be heard outside the game too, as an unhandled exception is.</summary>
    public static void Fault(string line) => Sink.WriteFault(line);

    /// <summary>Reports what escaped a handler, a routine or a worker.</summary>
    public static void Unhandled(string where, Exception exception) =>
        Fault($"Unhandled exception in {where}: {exception}");
}
