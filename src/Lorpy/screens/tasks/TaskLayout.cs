/*
 * Builds the task dialog as a scrolling list around a single row made by Row. TaskView collects
 * the rows and fills them with tasks.
 */
namespace Lorpy.Screens;

/// <summary>The task dialog.</summary>
internal static class TaskLayout
{
    public static TaskView Create() => Ui.Dialog<TaskView>("TaskList", 1760, 900, Ui.ScrollList("ScrollView", 14, Row()));

    /// <summary>
    /// TaskCell finds these parts by name and path, such as TailView/ClaimButton, so renaming or
    /// moving one means changing its lookup too. The icon is left empty here because SetTask picks
    /// it by task type.
    /// </summary>
    private static TaskCell Row() => Ui.Card<TaskCell>("TaskCell").Sized(1690, 176).With(
        Ui.Surface("Disc", "ui_circle").Tinted(Theme.Parchment).Sized(140).At(Anchor.Left, 26, 3),
        Ui.Icon("Icon", null, 112).At(Anchor.Left, 40, 3),
        Ui.Patch(Theme.Berry, "TodayIcon").Sized(130, 46).At(Anchor.BottomLeft, 31, 12).With(
            Ui.Caption("TaskToday", TextStyle.LightSmall).FontSized(30).Stretch(4)),
        Ui.Text("DescriptionText").FontSized(44).Aligned(Anchor.Left).Sized(880, 66).At(Anchor.TopLeft, 196, -20),
        Ui.Bar("ProgressSlider").Sized(840, 52).At(Anchor.BottomLeft, 196, 30),
        Ui.Box("TailView", 590, 170).At(Anchor.Right).With(
            Ui.Well().Sized(270, 108).At(Anchor.Left, 0, 2),
            Ui.PriceTag("RewardTag", TextStyle.Body with { Size = 46 }).Sized(246, 90).At(Anchor.Left, 12, 2),
            Ui.Button("ClaimButton").Sized(270, 116).At(Anchor.Right, -26)));
}
