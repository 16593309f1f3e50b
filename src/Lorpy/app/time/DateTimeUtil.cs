using System.Globalization;

namespace Lorpy.App;

/// <summary>Conversions between date texts and Unix seconds, on the device's own clock.</summary>
public static class DateTimeUtil
{
    public static int UnixTimestamps() => (int)Platform.Clock.UnixSeconds;

    public static DateTime StringToDateTime(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The Unix time of a date text, taken as UTC.</summary>
    public static int StringToUnixTimestamps(string text) => (int)(StringToDateTime(text) - DateTime.UnixEpoch).TotalSeconds;

    public static int SecondsLeft(string endTime) => StringToUnixTimestamps(endTime) - UnixTimestamps();
}
