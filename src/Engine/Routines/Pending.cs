namespace Lanternfall.Engine.Routines;

/// <summary>Something that ends in a later frame. Poll it, or <c>yield return</c> it from a routine.</summary>
public abstract class Pending
{
    public abstract bool IsDone { get; }

    /// <summary>What has nothing to wait for.</summary>
    internal static Pending Done { get; } = new Ended();

    sealed class Ended : Pending
    {
        public override bool IsDone => true;
    }
}
