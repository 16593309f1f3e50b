using System.Globalization;

namespace Lorpy.App;

/// <summary>The device's clock corrected to the game server's, in Unix seconds, with a calendar in the device's time zone.</summary>
public sealed class TimeService : Singleton<TimeService>
{
    private const int ToleratedDriftSeconds = 4;

    private bool _dirty = true;
    private int _offset;

    public static int Now() => Instance.GetTime();

    public int GetTime() => DateTimeUtil.UnixTimestamps() - _offset;

    /// <summary>Answers (error, time), after asking the server if the clock is not to be trusted.</summary>
    public void GetTime(Action<string?, int>? callback)
    {
        if (_dirty)
        {
            SyncWithServer(callback);
        }
        else
        {
            callback?.Invoke(null, GetTime());
        }
    }

    /// <summary>Asks the server behind the connecting overlay when needed. A failure is shown to the player and not answered.</summary>
    public void GetTime(Action<int> onSuccess, bool forceSync)
    {
        if (!_dirty && !forceSync)
        {
            onSuccess(GetTime());
            return;
        }

        Game.Instance.ShowConnecting();
        SyncWithServer((error, time) =>
        {
            Game.Instance.HideConnecting();
            if (error == null)
            {
                onSuccess(time);
            }
            else
            {
                Game.Instance.ShowAlert("ConnectingError".Localization(), error);
            }
        });
    }

    public void SyncWithServer(Action<string?, int>? callback = null) =>
        NetService.Instance.PostRequest("/time", new JsonObject { ["token"] = GameData.player.token }, (code, message, data) =>
        {
            if (code != APIError.SUCCESS)
            {
                _dirty = true;
                callback?.Invoke(message, 0);
                return;
            }

            var time = data.GetInt("time");
            SetServerTime(time);
            callback?.Invoke(null, time);
        });

    public void SetServerTime(int serverTime)
    {
        var drift = DateTimeUtil.UnixTimestamps() - serverTime;
        _offset = Math.Abs(drift) > ToleratedDriftSeconds ? drift : 0;
        _dirty = false;
    }

    public void SetLoginTime(int time) => SetServerTime(time);

    public void OnApplicationFocus(bool focus)
    {
        if (focus)
        {
            SyncWithServer();
        }
        else
        {
            _dirty = true;
        }
    }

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
