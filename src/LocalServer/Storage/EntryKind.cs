namespace Lanternfall.LocalServer.Storage;

/// <summary>What stands at a name on the disk.</summary>
enum EntryKind
{
    Missing,
    File,
    Folder,
    Link,
    Pipe,
    Socket,
    Device,
}
