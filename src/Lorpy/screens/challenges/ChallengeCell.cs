/*
 * Shows whether one challenge is open, its days and the tries left, and passes taps on to the main
 * system. The index picks the open days in Show and names the challenge in both click handlers, so
 * the layout sets it while building the cell.
 */
namespace Lorpy.Screens;

/// <summary>One challenge: its boss, its days, and its tickets and battle button when it is open.</summary>
public sealed class ChallengeCell : Image
{
    private static readonly Color ClosedTint = new(0.55f, 0.52f, 0.6f);

    public int index { get; set; }

    private GameButton challengeButton => Find<GameButton>("AvailableView/BattleButton");

    private Button addButton => Find<Button>("AvailableView/TimesBar/AddButton");

    public void Show(bool available, int leftTimes, bool canAddChallengeTimes)
    {
        SetAvailable(available);
        Find<Label>("AvailableView/TimesBar/Text").Text = $"{leftTimes}";
        // The day's number forms the text key, so a day numbered 3 reads from "Weekday3".
        var days = ChallengeController.OpenDays[index].Select(day => $"Weekday{(int)day}".Localization());
        Find<Label>("DaysText").Text = string.Join("WeekdaySeparator".Localization(), days);
        challengeButton.buttonEnabled = leftTimes > 0;
        addButton.Interactable = canAddChallengeTimes;
    }

    /// <summary>
    /// Open and closed parts are switched as opposites, and the poster and its boss share one tint,
    /// so neither stays bright on a closed challenge.
    /// </summary>
    public void SetAvailable(bool available)
    {
        Find("AvailableView").Active = available;
        Find("UnavailableText").Active = !available;
        Find("Poster").Color = Find("Poster/Boss").Color = available ? Color.White : ClosedTint;
    }

    protected override void OnCreate()
    {
        challengeButton.Clicked += () => Game.Instance.mainSys.Challenge(index);
        addButton.Clicked += () => Game.Instance.mainSys.AddChallengeTimes(index);
    }
}
