namespace Lanternfall.Game.Core.State;

public sealed partial class KX_GlobalData
{
    /// <summary>The zero of all server time stamps. Like every date here it belongs to no time zone.</summary>
    public readonly DateTime dateTimeZero = new(1970, 1, 1);

    /// <summary>The device's clock minus the server's clock, in seconds.</summary>
    public int serverTSOffset;

    /// <summary>In seconds.</summary>
    public int serverTimeZoneOffset;

    // The server's date at world entry, and as last known.
    public int enterYear;
    public int enterMonth;
    public int enterDay;
    public int curYear;
    public int curMonth;
    public int curDay;

    // The log-in days of this month before and after today's log-in.
    public int monthLoginCount;
    public int newMonthLoginCount;
    public bool dailyFirstLogin;

    /// <summary>
    /// The device's clock in universal time, as a date of no time zone like the server's. Summer time and the device's
    /// time zone could otherwise move the server's clock, and with it every countdown and the day change, by hours.
    /// </summary>
    static DateTime DeviceClock => DateTime.SpecifyKind(Time.UtcNow, DateTimeKind.Unspecified);

    /// <param name="isFirstUpdate">True at world entry, whose date is the one that later dates are compared with.</param>
    public void UpdateServerTime(uint serverTS, bool isFirstUpdate)
    {
        var server = dateTimeZero.AddSeconds(serverTS);
        serverTSOffset = (int)(DeviceClock - server).TotalSeconds;
        if (isFirstUpdate) (enterYear, enterMonth, enterDay) = server;
        NoteServerDate(server, $"  {server.Hour}:{server.Minute}:{server.Second}");
    }

    public void UpdateServerTimeZoneOffset(int tzOffset) => serverTimeZoneOffset = tzOffset;

    public DateTime ServerTimestampToDateTime(int ts) => dateTimeZero.AddSeconds(ts + serverTimeZoneOffset);

    /// <summary>The server's clock. No time-zone offset is added: the server sends its time already shifted.</summary>
    public DateTime ServerTimestampNow() => DeviceClock.AddSeconds(-(double)serverTSOffset);

    /// <summary>True when the last reported server date is not that of the world entry.</summary>
    public bool IsDayChanged() => (enterYear, enterMonth, enterDay) != (curYear, curMonth, curDay);

    /// <summary>Like <see cref="IsDayChanged"/>, after working out the server's date from the device's clock.</summary>
    public bool IsClientDayChanged()
    {
        NoteServerDate(ServerTimestampNow(), timeOfDay: "");
        return IsDayChanged();
    }

    void NoteServerDate(DateTime server, string timeOfDay)
    {
        (curYear, curMonth, curDay) = server;
        KX_Log.Log($"Server year: {curYear} month: {curMonth} day: {curDay}{timeOfDay}");
    }
}
