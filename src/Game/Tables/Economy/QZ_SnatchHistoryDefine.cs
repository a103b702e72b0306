namespace Lanternfall.Game.Tables.Economy;

/// <summary>A raid that another player made on one of the player's exploring teams.</summary>
public sealed class QZ_SnatchHistoryDefine
{
    public int historyUID;
    public int time;

    /// <summary>The station that was raided.</summary>
    public int map;

    public int attackerWorldID;
    public string attackerWorldName = "";
    public int attackerPlayerUID;
    public int icon;
    public string attackerName = "";
    public string des = "";
    public bool attackerWin;
    public readonly QZ_PartyInfo attackerPartyInfo = new();
    public readonly QZ_SnatchRewardDefine snatchReward = new();
    public int bonusEnergy;
    public int bonusMagicStone;

    /// <summary>The player has taken the bonus.</summary>
    public bool received;
}
