namespace Lanternfall.Game.Core.Parties;

/// <summary>An opponent that the arena offers.</summary>
public sealed class QZ_PVPOpponent : ArenaPlayer
{
    /// <summary>Empties all but the icon.</summary>
    public void Reset()
    {
        name = "";
        playerUID = playerLevel = pvpRank = pvpPower = 0;
    }
}
