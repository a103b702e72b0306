namespace Lanternfall.Game.Tests.Core;

/// <summary>A test of a file that nobody may change, skipped where no file can be made immutable for this user on this disk.</summary>
sealed class ImmutableFactAttribute : FactAttribute
{
    public ImmutableFactAttribute() => Skip = CanMakeOne() ? null : "No file can be made immutable for this user here.";

    static bool CanMakeOne()
    {
        var file = Path.GetTempFileName();
        try
        {
            using var immutable = Immutable.Make(file);
            return immutable is not null;
        }
        finally
        {
            File.Delete(file);
        }
    }
}
