namespace Lanternfall.LocalServer.Storage;

/// <summary>What stands at a name on the disk and how many names it has.</summary>
/// <param name="Identity">
/// Which file it is, the same under each of its names and for as long as it lasts, and another for a copy of it; null where
/// the system does not say.
/// </param>
readonly record struct EntryStatus(EntryKind Kind, int Names, string? Identity)
{
    public static EntryStatus Missing => new(EntryKind.Missing, 0, null);
}
