namespace Lanternfall.Game.Core.Listings;

/// <summary>On which devices and at which times the server wants a banner or a notice shown.</summary>
/// <param name="Week">The only day of the week, Sunday being 0; below 0 the two times apply instead.</param>
public readonly record struct Showing(int Device, int Week, string StartTime, string EndTime)
{
    const int AndroidOnly = 1;
    const int IosOnly = 2;

    public bool IsForThisDevice => Device switch
    {
        AndroidOnly => Platform.Kind == PlatformKind.Android,
        IosOnly => Platform.Kind == PlatformKind.IOS,
        _ => true,
    };

    public bool IsLive(DateTime now) => IsLiveOrComing(now) && (Week >= 0 || DateText.Parse(StartTime) <= now);

    public bool IsLiveOrComing(DateTime now) =>
        IsForThisDevice && (Week >= 0 ? Week == (int)now.DayOfWeek : now <= DateText.Parse(EndTime));
}
