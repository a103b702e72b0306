using SDL;
using static SDL.SDL3;

namespace Lanternfall.Engine.Desktop;

/// <summary>Tells what stands at a name without opening it, which for a pipe would wait until another program writes.</summary>
public static unsafe class DiskEntry
{
    /// <summary>A link is told as a link, whatever it leads to. What cannot be looked at is taken as missing.</summary>
    public static EntryKind KindAt(string path)
    {
        if (new FileInfo(path).LinkTarget is not null) return EntryKind.Link;

        SDL_PathInfo info;
        if (!SDL_GetPathInfo(path, &info)) return EntryKind.Missing;
        return info.type switch
        {
            SDL_PathType.SDL_PATHTYPE_FILE => EntryKind.File,
            SDL_PathType.SDL_PATHTYPE_DIRECTORY => EntryKind.Folder,
            SDL_PathType.SDL_PATHTYPE_OTHER => EntryKind.Special,
            _ => EntryKind.Missing,
        };
    }

    /// <summary>The kind in words, as in "the name is taken by a folder".</summary>
    public static string Describe(EntryKind kind) => kind switch
    {
        EntryKind.File => "a file",
        EntryKind.Folder => "a folder",
        EntryKind.Link => "a link",
        EntryKind.Special => "a pipe, a device or a socket",
        _ => "nothing",
    };
}
