namespace Lanternfall.Engine.Device;

/// <summary>Where log lines go. Worker threads write too.</summary>
public interface ILogSink
{
    void Write(Severity severity, string line);

    /// <summary>Receives an error that must be heard outside the game too, such as an unhandled exception.</summary>
    void WriteFault(string line) => Write(Severity.Error, line);

    /// <summary>Receives the copies of lines that are meant for a developer's on-screen console.</summary>
    void WriteToDebugConsole(string line)
    {
    }
}
