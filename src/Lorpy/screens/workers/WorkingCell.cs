namespace Lorpy.Screens;

/// <summary>One length of shift and what it would bring.</summary>
public sealed class WorkingCell : BaseView
{
    public Button button => field ??= Find<Button>("Button");

    public PriceTag outputTag => field ??= Find<PriceTag>("Output");

    /// <summary>The shift's length in seconds.</summary>
    public int workingTime { get; private set; }

    public void SetTimeTier(int seconds)
    {
        workingTime = seconds;
        var length = TimeSpan.FromSeconds(seconds);
        Find<Label>("TitleText").Text =
            length.TotalHours >= 1 ? "WorkHours".Localization((int)length.TotalHours) : "WorkMinutes".Localization(length.Minutes);
    }
}
