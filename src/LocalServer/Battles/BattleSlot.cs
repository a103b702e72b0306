namespace Lanternfall.LocalServer.Battles;

/// <summary>The one battle that a player can be in.</summary>
public sealed class BattleSlot
{
    public Battle? Open { get; set; }

    public long LastTimestamp { get; set; }
}
