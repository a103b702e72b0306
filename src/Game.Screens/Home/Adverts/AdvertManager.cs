namespace Lanternfall.Game.Screens.Home.Adverts;

/// <summary>The game's line to the advert provider.</summary>
public sealed class AdvertManager
{
    readonly RewardedVideo provider = RewardedVideo.Shared;

    public AdvertManager(string appId) => provider.Initialize(appId);

    /// <summary>The video starts loading at once.</summary>
    public AdvertRewardVideo CreateRewardVideo(string unitId) => new(provider, unitId);
}
