namespace Lanternfall.LocalServer.Tests;

/// <summary>A test of a file that may not be written, skipped where no file can be made so for this user on this disk.</summary>
sealed class UnwritableFileFactAttribute : FactAttribute
{
    public UnwritableFileFactAttribute() => Skip = SkipHere;

    public static string? SkipHere => CanMakeOne() ? null : "No file can be made unwritable for this user here.";

    static bool CanMakeOne()
    {
        var file = Path.GetTempFileName();
        try
        {
            using var unwritable = Unwritable.Make(file);
            return unwritable is not null;
        }
        finally
        {
            File.Delete(file);
        }
    }
}

/// <summary>The same, of cases.</summary>
sealed class UnwritableFileTheoryAttribute : TheoryAttribute
{
    public UnwritableFileTheoryAttribute() => Skip = UnwritableFileFactAttribute.SkipHere;
}
