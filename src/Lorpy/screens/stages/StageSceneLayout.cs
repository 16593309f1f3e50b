namespace Lorpy.Screens;

/// <summary>
/// The stage scene: the map, one list for each area, and the way back. The lists are built a frame each, behind the loading
/// screen, and keep their places between the map and the way back.
/// </summary>
internal static class StageSceneLayout
{
    public static StageSceneController Create() => new StageSceneController { Name = Constants.StageScene }.With(
        new StageWindowController { Name = "Window" }.With([
            MapLayout.Create(),
            .. GameData.chapters.SelectMany(chapter => chapter.areas).Select(area => new Later(() => StagesLayout.Create(area))),
            Ui.RoundButton("ExitButton", "icon_back", Tone.Orange).Sized(132).At(Anchor.TopLeft, 32, -24),
        ]));

    /// <summary>The arrow that hops over wherever the player should go next.</summary>
    public static Image NextMark() => Ui.Picture("Next", "stage_pointer").Bobbing(16, 0.45f).Inactive();
}
