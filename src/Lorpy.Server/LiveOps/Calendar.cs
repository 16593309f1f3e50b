using System.Text.Json;

namespace Lorpy.Server;

/// <summary>The repeating schedule of promotions and letters, read from calendar.json.</summary>
/// <param name="Welcome">The personal letters that a new player gets.</param>
internal sealed record Calendar(CalendarEntry[] Promotions, CalendarEntry[] Broadcasts, Notice[] Welcome, int WelcomeDays)
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectRequiredConstructorParameters = true,
    };

    public static Calendar Load()
    {
        using var file = typeof(Calendar).Assembly.GetManifestResourceStream("calendar.json")!;
        return JsonSerializer.Deserialize<Calendar>(file, Options)!;
    }

    public static IEnumerable<Occurrence> Running(CalendarEntry[] entries, int now) =>
        entries.Select(entry => entry.RunningAt(now)).OfType<Occurrence>();
}
