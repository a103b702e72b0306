namespace Lanternfall.Engine.Device;

/// <summary>
/// The data folder was moved or deleted while the game ran, so that nothing more is written there, and it is never made again
/// in the run: its saves would then lie in a folder that holds neither its lock nor its device id.
/// </summary>
public sealed class FolderGoneException(string folder)
    : IOException($"The data folder \"{folder}\" was moved or deleted while the game ran, so nothing more is written there.");
