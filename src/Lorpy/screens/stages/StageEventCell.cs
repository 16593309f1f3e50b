/*
 * Keeps the promotion it shows, because MapView reads it back on a click to decide whether to open
 * the season.
 */
using System.Globalization;

namespace Lorpy.Screens;

/// <summary>The map's banner for a running season or time-limited stage.</summary>
public sealed class StageEventCell : Button
{
    public Promotion? promotion { get; private set; }

    public void UpdateView(Promotion shown)
    {
        promotion = shown;
        Find<Label>("TitleText").Text = $"★ {shown.title} ★";
        Find<Label>("TimeText").Text = $"{ShortDate(shown.startAt)} - {ShortDate(shown.endAt)} (UTC)";
    }

    /// <summary>
    /// The invariant short date is month/day/year on every device.
    /// </summary>
    private static string ShortDate(int unixSeconds) =>
        TimeService.Instance.GetDateTimeUTC(unixSeconds).ToString("d", CultureInfo.InvariantCulture);
}
