namespace Lanternfall.Game.Core.Settings;

/// <summary>The ids under which the advert network knows the game.</summary>
public sealed record AdvertSettings(AdvertSettings.Placements Android, AdvertSettings.TestPlacement Tester)
{
    /// <summary>The application's id and a unit id for each reward.</summary>
    public sealed record Placements(
        string AppId,
        string AddMoney,
        string PvpQuotaRecover,
        string RenewShopList,
        string SkillPointRecover,
        string StaminaRecover,
        string EliteQuestReset,
        string GeneralUse);

    /// <summary>The test application's id and the one unit id that serves every reward.</summary>
    public sealed record TestPlacement(string AppId, string UnitId);
}
