namespace Lorpy.App;

/// <summary>Takes every click from the moment a scene or a battle is asked for: what the old scene began now would outlive it.</summary>
public sealed class SceneSwitchBlocker : Widget
{
    public SceneSwitchBlocker() => CatchesPointer = true;

    public override bool IsRaycastLocationValid(Vector2 screenPoint) => Game.Instance.IsLoadingScene || Game.Instance.battleSys.IsLoading;
}
