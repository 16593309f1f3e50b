namespace Lorpy.Server;

/// <summary>Something that comes round every few days for ever, taking its turns in rotation.</summary>
/// <param name="Offset">The day of the first run, counted from the Unix epoch, a Thursday.</param>
/// <param name="Type">The kind of promotion; 0 for a plain bulletin or a letter.</param>
internal sealed record CalendarEntry(int Id, int Every, int Days, Notice[] Turns, int Offset = 0, int Type = 0)
{
    public const int SecondsPerDay = 24 * 60 * 60;
    private const int IdsPerEntry = 100_000;

    public Occurrence? RunningAt(int now)
    {
        var run = ((now / SecondsPerDay) - Offset) / Every;
        var start = (Offset + (run * Every)) * SecondsPerDay;
        var end = start + (Days * SecondsPerDay);
        return now < end ? new Occurrence((Id * IdsPerEntry) + run, Type, start, end, Turns[run % Turns.Length]) : null;
    }
}
