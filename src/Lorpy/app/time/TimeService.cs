using System.Globalization;

namespace Lorpy.App;

/// <summary>The device's clock corrected to the game server's, in Unix seconds, with a calendar in the device's time zone.</summary>
public sealed class TimeService : Singleton<TimeService>
{
    private const int ToleratedDriftSeconds = 4;

    private int _offset;

    public static int Now() => Instance.GetTime();

    public int GetTime() => DateTimeUtil.UnixTimestamps() - _offset;

    public void SetServerTime(int serverTime)
    {
        var drift = DateTimeUtil.UnixTimestamps() - serverTime;
        _offset = Math.Abs(drift) > ToleratedDriftSeconds ? drift : 0;
    }

    public void SetLoginTime(int time) => SetServerTime(time);

    public DateTime GetDateTime() => GetDateTime(GetTime());

    /// <summary>Local time by the zone's offset at the epoch, so daylight saving never moves the start of a game day.</summary>
    public DateTime GetDateTime(int timestamps) => GetDateTimeUTC(timestamps) + Platform.Clock.TimeZone.GetUtcOffset(DateTime.UnixEpoch);

    public DateTime GetDateTimeUTC(int timestamps) => DateTime.UnixEpoch.AddSeconds(timestamps);

    /// <summary>Today as yyyymmdd.</summary>
    public int GetFullDay()
    {
        var now = GetDateTime();
        return (now.Year * 10000) + (now.Month * 100) + now.Day;
    }

    public int GetYear() => GetDateTime().Year;

    public int GetMounth() => GetDateTime().Month;

    public int GetDayOfMounth() => GetDateTime().Day;

    public int GetDayOfYear() => GetDateTime().DayOfYear;

    /// <summary>0 for Sunday to 6 for Saturday.</summary>
    public int GetDayOfWeek() => (int)GetDateTime().DayOfWeek;

    /// <summary>The week of the year. Weeks begin on Sunday, and week 1 holds January 1.</summary>
    public int GetWeek() => CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(GetDateTime(), CalendarWeekRule.FirstDay, DayOfWeek.Sunday);
}
