namespace Lanternfall.LocalServer.Tests;

/// <summary>A test of a file that may not be written, skipped where the user writes such files all the same.</summary>
sealed class ReadOnlyFileFactAttribute : FactAttribute
{
    public ReadOnlyFileFactAttribute() => Skip = WritesReadOnlyFiles() ? "This user writes files that are read-only." : null;

    static bool WritesReadOnlyFiles()
    {
        var file = Path.GetTempFileName();
        try
        {
            File.SetAttributes(file, FileAttributes.ReadOnly);
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
        finally
        {
            File.SetAttributes(file, FileAttributes.Normal);
            File.Delete(file);
        }
    }
}
