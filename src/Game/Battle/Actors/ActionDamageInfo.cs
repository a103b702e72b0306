namespace Lanternfall.Game.Battle.Actors;

/// <summary>What an action does to one target slot: worked out as the action starts, and spent by its hits.</summary>
public struct ActionDamageInfo()
{
    public bool isValid;
    public float totalDamage;
    public bool isCritical;
    public bool isMiss;
    public bool isKiller;
    public bool isDestroyBarrier;
    public float typeAdvantage = 1;

    /// <summary>The slot of the actor that covers this one, or -1.</summary>
    public int coverSourceSlot = -1;

    /// <summary>The slot that the actor in this one covers, or -1.</summary>
    public int coverTargetSlot = -1;

    public readonly bool IsCovered => coverSourceSlot != -1;
}
