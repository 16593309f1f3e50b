/*
 * Holds the time as UTC ticks in one field, read and changed through Interlocked so that threads
 * can share the clock.
 */
namespace Lorpy.Engine;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo? timeZone = null) : WallClock
{
    private long _utcTicks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone => timeZone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref _utcTicks, span.Ticks);

    /// <summary>
    /// Keeps the instant but drops the offset: 12:00 at +02:00 reads back as 10:00 UTC.
    /// </summary>
    public void Set(DateTimeOffset time) => Interlocked.Exchange(ref _utcTicks, time.UtcTicks);
}
