namespace Lanternfall.Engine.Device;

/// <summary>How much a log line matters.</summary>
public enum Severity
{
    Information,
    Warning,
    Error,
}
