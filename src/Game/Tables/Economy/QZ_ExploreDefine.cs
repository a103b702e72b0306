namespace Lanternfall.Game.Tables.Economy;

/// <summary>What an exploring party earns at one kind of station.</summary>
public sealed class QZ_ExploreDefine
{
    public QZ_ExploreType type;
    public int itemID;

    /// <summary>The party power that earns <see cref="rewardPerHour"/>; 0 when the file omits it.</summary>
    public int powerUnit;

    public int rewardPerHour;

    /// <summary>The reward that a party of this power earns in an hour.</summary>
    public int RateFor(int partyPower) => powerUnit < 1 ? 0 : (int)((long)partyPower * rewardPerHour / powerUnit);
}
