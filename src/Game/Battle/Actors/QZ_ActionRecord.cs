namespace Lanternfall.Game.Battle.Actors;

/// <summary>How often and how lately an actor has used one action.</summary>
public sealed class QZ_ActionRecord
{
    public int cooldownActionCount;
    public int cooldownTurnCount;
    public int count;
}
