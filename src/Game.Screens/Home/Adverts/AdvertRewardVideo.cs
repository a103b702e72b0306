/*
 * Carries one rewarded video from loading to its end, turning the provider's events into
 * LoadingProgress and the reward properties. The constructor subscribes and starts the load,
 * WaitAndPlayAd waits on the state that the handlers set, and Dispose unsubscribes.
 * QZ_Adveristement waits for the routine, disposes the play and only then reads the outcome, which
 * the properties still hold.
 */
namespace Lanternfall.Game.Screens.Home.Adverts;

/// <summary>One play of an advert. It listens to the provider, which all plays share, until it is disposed.</summary>
public sealed class AdvertRewardVideo : IDisposable
{
    const float LoadTimeout = 30;

    readonly RewardedVideo m_rewardVideo;

    public AdvertRewardVideo(RewardedVideo provider, string unitId)
    {
        m_rewardVideo = provider;
        provider.Loaded += OnLoaded;
        provider.FailedToLoad += OnFailed;
        provider.Opening += OnOpening;
        provider.Rewarded += OnRewarded;
        provider.Closed += OnClosed;
        // Set before Load, so that LOADING cannot overwrite the result of an event raised during
        // that call.
        LoadingProgress = LoadingStates.LOADING;
        provider.Load(unitId);
    }

    public enum LoadingStates { INIT, LOADING, FAILED, LOADED, WATCHING, ENDED }

    public LoadingStates LoadingProgress { get; private set; }

    public bool IsEnded => LoadingProgress == LoadingStates.ENDED;

    public bool IsPlayFailed => LoadingProgress == LoadingStates.FAILED;

    /// <summary>
    /// Kept apart from LoadingProgress, since Closed sets ENDED whether or not a reward was given.
    /// </summary>
    public bool GotReward { get; private set; }

    public string RewardType { get; private set; } = "";

    public double RewardAmount { get; private set; }

    public string errorMsg { get; private set; } = "";

    /// <summary>Shows the video once it has loaded, and ends when it has closed or failed.</summary>
    public Routine WaitAndPlayAd()
    {
        var deadline = Time.RealSeconds + LoadTimeout;
        yield return Wait.Until(() => LoadingProgress != LoadingStates.LOADING || Time.RealSeconds >= deadline);
        // Past the deadline the state becomes FAILED, so Show is skipped and the last wait ends at
        // once.
        if (LoadingProgress == LoadingStates.LOADING) OnFailed("The advert did not load in time.");

        if (IsPlayFailed) EngineLog.Error(">>AdvertRewardVideo<< Ads failed to load, play ad process aborted");
        else m_rewardVideo.Show();
        yield return Wait.Until(() => IsEnded || IsPlayFailed);
    }

    /// <summary>
    /// The provider is shared, so a handler left behind would let the next advert's events change
    /// this play.
    /// </summary>
    public void Dispose()
    {
        m_rewardVideo.Loaded -= OnLoaded;
        m_rewardVideo.FailedToLoad -= OnFailed;
        m_rewardVideo.Opening -= OnOpening;
        m_rewardVideo.Rewarded -= OnRewarded;
        m_rewardVideo.Closed -= OnClosed;
    }

    void OnLoaded() => LoadingProgress = LoadingStates.LOADED;

    void OnOpening() => LoadingProgress = LoadingStates.WATCHING;

    void OnClosed() => LoadingProgress = LoadingStates.ENDED;

    void OnRewarded(string type, double amount) => (GotReward, RewardType, RewardAmount) = (true, type, amount);

    void OnFailed(string message)
    {
        (errorMsg, LoadingProgress) = (message, LoadingStates.FAILED);
        EngineLog.Error(">>Advert Reward Video << : " + message);
    }
}
