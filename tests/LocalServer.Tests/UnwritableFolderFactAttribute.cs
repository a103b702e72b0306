namespace Lanternfall.LocalServer.Tests;

/// <summary>A test of a folder whose names may not change, skipped where no folder can be made so for this user on this disk.</summary>
sealed class UnwritableFolderFactAttribute : FactAttribute
{
    public UnwritableFolderFactAttribute()
    {
        var folder = Directory.CreateTempSubdirectory("lanternfall-frozen-");
        using (var frozen = Unwritable.Folder(folder.FullName))
        {
            Skip = frozen is null ? "No folder can be made immutable for this user here." : null;
        }

        folder.Delete();
    }
}
