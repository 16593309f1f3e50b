namespace Lorpy.Engine;

/// <summary>The device's date, time and time zone. It is a <see cref="TimeProvider"/>, so an in-process server can share it.</summary>
public class WallClock : TimeProvider
{
    public DateTimeOffset UtcNow => GetUtcNow();

    public long UnixSeconds => UtcNow.ToUnixTimeSeconds();

    public TimeZoneInfo TimeZone => LocalTimeZone;
}
