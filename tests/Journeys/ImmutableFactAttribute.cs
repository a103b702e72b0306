namespace Lanternfall.Journeys;

/// <summary>A journey with a file that nobody may change, skipped where this user can make no file immutable here.</summary>
sealed class ImmutableFactAttribute : FactAttribute
{
    public ImmutableFactAttribute() => Skip = Immutable.CanBeSetHere ? null : "This user can make no file immutable here.";
}
