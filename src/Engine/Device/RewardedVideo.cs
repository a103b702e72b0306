namespace Lanternfall.Engine.Device;

/// <summary>
/// The run's provider of rewarded adverts. It has no network behind it and shows a short placeholder: watched to the end
/// it rewards and closes, closed early it only closes, and without its ids it fails to load.
/// </summary>
public sealed class RewardedVideo
{
    public const string RewardType = "Reward";
    public const float Seconds = 4;

    string appId = "";
    bool isLoaded;

    public static RewardedVideo Shared => Run.Service<RewardedVideo>();

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? Started;

    /// <summary>Gives the reward's type and amount.</summary>
    public event Action<string, double>? Rewarded;

    public event Action? Closed;

    /// <summary>False makes every load fail, as when a real provider has nothing to show.</summary>
    public bool HasAdverts { get; set; } = true;

    /// <summary>True leaves every load unanswered, as when a real provider hangs.</summary>
    public bool IsSilent { get; set; }

    public void Initialize(string applicationId) => appId = applicationId;

    /// <summary>Answers with <see cref="Loaded"/> or <see cref="FailedToLoad"/> before the next frame, unless it is silent.</summary>
    public void Load(string unitId) => Run.Current.Background.Watch(() =>
    {
        if (IsSilent) return true;

        var hasIds = appId.Length > 0 && unitId.Length > 0;
        isLoaded = hasIds && HasAdverts;
        if (isLoaded) Loaded?.Invoke();
        else FailedToLoad?.Invoke(hasIds ? "No advert is available." : "The app id or the unit id is missing.");
        return true;
    });

    /// <summary>Shows the advert that was loaded; without one it does nothing.</summary>
    public void Show()
    {
        if (!isLoaded) return;
        isLoaded = false;
        _ = new AdvertPlaceholder(End);
        Opening?.Invoke();
        Started?.Invoke();
    }

    void End(bool wasWatched)
    {
        if (wasWatched) Rewarded?.Invoke(RewardType, 1);
        Closed?.Invoke();
    }
}
