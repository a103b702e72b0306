namespace Lanternfall.Game.Core.Guilds;

/// <summary>What a guild adds to one side of a battle.</summary>
public sealed class QZ_GuildBuff
{
    public bool blessingStatsUp;
    public bool blessingMoneyDropUp;
    public bool blessingExpUp;
    public QZ_CharStats trainingStats = new();

    public void Reset()
    {
        blessingStatsUp = blessingMoneyDropUp = blessingExpUp = false;
        trainingStats.Reset();
    }
}
