namespace Lanternfall.LocalServer.Tables;

/// <summary>Single numbers that client and server must agree on.</summary>
public sealed record SystemParameters(
    int[] RareUpShardCount,
    int SweepByStoneCount,
    int PvpTokenItemId,
    int GuildTokenItemId,
    int MaxStaminaRecoverByAd,
    int MaxSkillPointRecoverByAd,
    int MaxMoneyExchangeByAd,
    int MaxPvpCountResetByAd,
    int MaxEliteQuestResetByAd,
    int MaxShopRefreshByAd);
