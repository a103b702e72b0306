namespace Lanternfall.Engine.Routines;

/// <summary>Something that ends in a later frame. Poll it, or <c>yield return</c> it from a routine.</summary>
public abstract class Pending
{
    public abstract bool IsDone { get; }
}
