/*
 * Maps each advert purpose to the unit id that the provider loads. For picks one set of ids by
 * platform, AppId initialises the provider through AdvertManager, and QZ_Adveristement asks UnitId
 * before each play.
 */
namespace Lanternfall.Game.Screens.Home.Adverts;

/// <summary>The ids under which the advert network knows the game on one platform.</summary>
public sealed class QZ_AdvertConfig(AdvertSettings.Placements ids)
{
    /// <summary>What an advert is watched for.</summary>
    public enum AdFuncType
    {
        /// <summary>
        /// Has the value 0, so an AdFuncType left unset is this one, for which QZ_Adveristement
        /// allows no plays.
        /// </summary>
        Reserved,
        AddMoney,
        PvpQuotaRecover,
        RenewShoplist,
        SkillPointRecover,
        StaminaRecover,
        EliteQuestReset,

        /// <summary>Grants nothing.</summary>
        GeneralUse = 99,
    }

    public string AppId => ids.AppId;

    public static QZ_AdvertConfig For(PlatformKind platform, AdvertSettings settings) => new(platform switch
    {
        PlatformKind.Android => settings.Android,
        PlatformKind.IOS => OneUnit("", ""),
        _ => OneUnit(settings.Tester.AppId, settings.Tester.UnitId),
    });

    /// <summary>
    /// Reserved and undefined values share the general unit with GeneralUse.
    /// </summary>
    public string UnitId(AdFuncType type) => type switch
    {
        AdFuncType.AddMoney => ids.AddMoney,
        AdFuncType.PvpQuotaRecover => ids.PvpQuotaRecover,
        AdFuncType.RenewShoplist => ids.RenewShopList,
        AdFuncType.SkillPointRecover => ids.SkillPointRecover,
        AdFuncType.StaminaRecover => ids.StaminaRecover,
        AdFuncType.EliteQuestReset => ids.EliteQuestReset,
        _ => ids.GeneralUse,
    };

    /// <summary>
    /// Repeats one unit for all purposes, so UnitId gives the same id whatever the type.
    /// </summary>
    static AdvertSettings.Placements OneUnit(string appId, string unit) => new(appId, unit, unit, unit, unit, unit, unit, unit);
}
