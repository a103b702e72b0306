namespace Lanternfall.Game.Screens.Home.Adverts;

/// <summary>Plays rewarded adverts and knows how many are left today. The caller asks the server for the reward.</summary>
public sealed class QZ_Adveristement : Singleton<QZ_Adveristement>
{
    const int FailureMessage = 120;

    QZ_AdvertConfig config = null!;
    AdvertManager adManager = null!;

    public delegate void RewardCallBack(string type, double amount);

    public static QZ_Adveristement Instance => FindOrCreate("KX_Adveristement");

    public bool AdInProgress { get; private set; }

    protected override bool LastsWholeRun => true;

    public static int GetRewardQuota(AdFuncType type) => Math.Max(GetRewardLimit(type) - GetRewardCount(type), 0);

    public static int GetRewardLimit(AdFuncType type) => Allowance(type).Limit;

    public static int GetRewardCount(AdFuncType type) => Allowance(type).Count;

    /// <summary>
    /// What a dialog's advert button does: plays the function's advert and then runs <paramref name="reward"/>, or, with no
    /// quota left, one that grants nothing. A failure is toasted.
    /// </summary>
    /// <param name="purpose">Names the dialog in the log.</param>
    /// <param name="nameOnFailure">For a dialog that goes by another name in the error line.</param>
    public static Routine PlayFor(AdFuncType type, string purpose, RewardCallBack reward, string? nameOnFailure = null)
    {
        if (GetRewardQuota(type) > 0) return Instance.PlayRewardVideo(type, reward, null, FailedToShowAd);
        EngineLog.Information($">>Advertisement Function<< : Show Ad For nothing({purpose})");
        return Instance.PlayRewardVideo(AdFuncType.GeneralUse, null, null, FailedToShowAd);

        void FailedToShowAd()
        {
            QZ_MessageClass.ShowSys(FailureMessage);
            EngineLog.Error($">>Advertisement Function<< [{nameOnFailure ?? purpose}] - Failed to show Ad");
        }
    }

    /// <summary>The caller starts this on its own node. Exactly one of the outcomes is reported.</summary>
    public Routine PlayRewardVideo(AdFuncType type, RewardCallBack? OnReward, Action? OnNoReward, Action? OnFailed)
    {
        AdInProgress = true;
        QZ_ConnectingMsgClass.Show();
        var video = adManager.CreateRewardVideo(config.UnitId(type));
        yield return Start(SeeThrough(video));

        // First, since the outcome may show the overlay for a request of its own.
        Exchange.HideOverlay();
        if (video.GotReward)
        {
            OnReward?.Invoke(video.RewardType, video.RewardAmount);
        }
        else if (video.IsPlayFailed)
        {
            OnFailed?.Invoke();
        }
        else
        {
            OnNoReward?.Invoke();
            KX_Log.Log("No reward after playing ad video");
        }
    }

    protected override void OnCreated()
    {
        config = QZ_AdvertConfig.For(Platform.Kind, GameSettings.Current.Adverts);
        adManager = new AdvertManager(config.AppId);
    }

    // Runs on the service, so that the play is cleared away even when its caller goes with its scene.
    Routine SeeThrough(AdvertRewardVideo video)
    {
        yield return Wait.For(video.WaitAndPlayAd());
        video.Dispose();
        AdInProgress = false;
    }

    static (int Limit, int Count) Allowance(AdFuncType type)
    {
        var (limits, today) = (QZ_SystemParameter.Instance, State.globalDailyCount);
        return type switch
        {
            AdFuncType.AddMoney => (limits.maxMoneyExchangeByAd, today.moneyExchangeByAd),
            AdFuncType.PvpQuotaRecover => (limits.maxPvpCountResetByAd, today.pvpCountResetByAd),
            AdFuncType.RenewShoplist => (limits.maxShopRefreshByAd, today.shopRefreshByAd),
            AdFuncType.SkillPointRecover => (limits.maxSkillPointRecoverByAd, today.skillPointRecoverByAd),
            AdFuncType.StaminaRecover => (limits.maxStaminaRecoverByAd, today.staminaRecoverByAd),
            AdFuncType.EliteQuestReset => (limits.maxEliteQuestResetByAd, today.eliteQuestResetByAd),
            AdFuncType.GeneralUse => (1, 1),
            _ => (0, 0),
        };
    }
}
