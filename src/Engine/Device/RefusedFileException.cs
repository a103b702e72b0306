namespace Lanternfall.Engine.Device;

/// <summary>A file of the data folder that is not read, for what it is or for how much it holds.</summary>
/// <param name="why">Says why, as in "it is a folder, not a file".</param>
public sealed class RefusedFileException(string path, string why) : IOException($"The file \"{path}\" is not read: {why}.")
{
    public string Path { get; } = path;

    /// <summary>The reason alone, as the message gives it after the file's name.</summary>
    public string Why { get; } = why;
}
