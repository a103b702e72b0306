namespace Lanternfall.Game.Core.Storage;

/// <summary>
/// A file that could not be read could not be set aside either, so nothing was written in its place. Its message is the line
/// that has said so, once in the run, in the log and on the terminal.
/// </summary>
public sealed class KeptInPlaceException(string line, Exception reason) : IOException(line, reason);
