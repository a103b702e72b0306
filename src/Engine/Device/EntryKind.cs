namespace Lanternfall.Engine.Device;

/// <summary>What stands at a name on disk.</summary>
public enum EntryKind
{
    Missing,
    File,
    Folder,
    Link,

    /// <summary>A pipe, a device or a socket: opening one may wait for ever, or reach something that is no file.</summary>
    Special,
}
