namespace Lanternfall.Engine.Tests;

/// <summary>A test of a file that nobody may change, skipped where no file can be made immutable for this user on this disk.</summary>
sealed class ImmutableFactAttribute : FactAttribute
{
    public ImmutableFactAttribute() => Skip = Immutable.CanBeSetHere ? null : "No file can be made immutable for this user here.";
}
