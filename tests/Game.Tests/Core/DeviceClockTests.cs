namespace Lanternfall.Game.Tests.Core;

/// <summary>What the device's clock does to the values that grow back and to the server's clock and day.</summary>
public sealed class DeviceClockTests
{
    const int Hour = 3600;

    [Theory]
    [InlineData(-1, 0, 86400 + 1800, 11.5f, false)] // Summer time ends half an hour after the server's midnight.
    [InlineData(1, 0, 86400 - 1800, 11.5f, false)] // Summer time begins, or the player flies east, before midnight.
    [InlineData(0, -1, 86400 + 1800, 10, true)] // The player sets the clock back: nothing grows, the server's day goes back.
    public void Only_time_that_passes_counts(int zoneHours, int clockHours, uint serverTS, float stamina, bool isDayChanged)
    {
        SettableClock clock = null!;
        using var game = new GameRun(options => options with { TimeProvider = clock = new(options.TimeProvider) });
        game.State.UpdateServerTime(serverTS, isFirstUpdate: true);
        game.Player.stamina = 10;

        game.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("moved", TimeSpan.FromHours(zoneHours), null, null));
        clock.Shift = TimeSpan.FromHours(clockHours);
        game.Calendar.Advance(TimeSpan.FromSeconds(270));

        Assert.Equal(stamina, game.Player.stamina);
        Assert.Equal(isDayChanged, game.State.IsClientDayChanged());
        Assert.Equal(game.State.dateTimeZero.AddSeconds(serverTS + 270 + (clockHours * Hour)), game.State.ServerTimestampNow());
    }

    /// <summary>The run's calendar, as the player may set it by hand.</summary>
    sealed class SettableClock(TimeProvider calendar) : TimeProvider
    {
        public TimeSpan Shift { get; set; }

        public override TimeZoneInfo LocalTimeZone => calendar.LocalTimeZone;

        public override long TimestampFrequency => calendar.TimestampFrequency;

        public override DateTimeOffset GetUtcNow() => calendar.GetUtcNow() + Shift;

        public override long GetTimestamp() => calendar.GetTimestamp();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            calendar.CreateTimer(callback, state, dueTime, period);
    }
}
