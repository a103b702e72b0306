namespace Lanternfall.Game.Screens.Battle.Effects;

/// <summary>Something that shows for a while, and then waits in its <see cref="Pool{T}"/> to be used again.</summary>
public abstract class Pooled : Component
{
    public bool isActive => Node.Active;

    protected override void OnCreated() => Node.Active = false;
}
