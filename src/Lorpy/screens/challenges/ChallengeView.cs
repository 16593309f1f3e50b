/*
 * Forwards new state to the one cell at the given position; an index outside the list changes
 * nothing.
 */
namespace Lorpy.Screens;

/// <summary>The three daily challenges.</summary>
public sealed class ChallengeView : BaseModalView
{
    private List<ChallengeCell> cells => field ??= FindAll<ChallengeCell>();

    public void UpdateView(bool available, int leftTimes, bool canAddChallengeTimes, int index) =>
        cells.ElementAtOrDefault(index)?.Show(available, leftTimes, canAddChallengeTimes);
}
