using static Lorpy.Tests.TutorialDriving;

namespace Lorpy.Tests;

/// <summary>Every step of a new player's tutorial, as it points at what to press.</summary>
public sealed class TutorialGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
        Guide!.FindAll<GuideBlocker>(includeInactive: true).Select((step, index) =>
            new Exhibit($"{index + 1:00}_{step.Name}", driver => driver.FollowUntil(step.Name)));

    protected override void Start(GameDriver driver) => driver.BeginANewGame();

    // The tutorial leads from one dialog to the next by itself.
    protected override void CloseDialogs(GameDriver driver)
    {
    }
}
