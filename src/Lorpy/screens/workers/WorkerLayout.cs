/*
 * Builds the two worker dialogs on one shared frame. Idle and Working pass their own content to
 * Create, which adds the meadow, the workplace picture and the faces in the title. BaseWorkerView,
 * WorkerView and WorkingView look up many of these parts by name, so a rename has to be made on
 * both sides.
 */
namespace Lorpy.Screens;

/// <summary>The dialogs of an idle worker and of one who is away, each with a picture of the workplace.</summary>
public static class WorkerLayout
{
    private const int Shifts = 3;

    public static WorkerView Idle() => Create<WorkerView>(
        1620, 610,
        Ui.Caption("WorkerPickShift", TextStyle.Heading).Sized(1100, 70).At(Anchor.TopRight),
        Ui.Row("Shifts", 24, Ui.Repeat(Shifts, Shift)).Sized(1100, 310).At(Anchor.TopRight, 0, -84),
        Ui.UpgradeTextCell("UpgradeCell", textKey: "WorkerUpgradeDesc").Sized(1100, 190).At(Anchor.BottomRight));

    public static WorkingView Working() => Create<WorkingView>(
        1320, 460,
        Ui.Caption("WorkerAway").Sized(780, 60).At(Anchor.TopRight, 0, -16),
        Ui.Text("TimeText", TextStyle.Heading).FontSized(68).Sized(780, 100).At(Anchor.TopRight, 0, -92),
        Ui.Bar("Progress").Sized(700, 52).At(Anchor.TopRight, -40, -216),
        Ui.Button("QuitButton", tone: Tone.Red).Sized(620, 120).At(Anchor.BottomRight, -80, 10));

    private static T Create<T>(float width, float height, params IEnumerable<Node> children)
        where T : BaseWorkerView, new()
    {
        // Title and workplace picture stay empty here, because the worker is known only when
        // SetWorker fills them.
        var view = Ui.Dialog<T>(null, width, height,
        [
            CollectionLayout.Meadow().Sized(490, height).At(Anchor.Left),
            Ui.Icon("Workplace", null, 0).Sized(460, 368).At(Anchor.BottomLeft, 15, 14),
            .. children,
        ]);
        // Both faces are added, and SetWorker activates the one that fits the worker's type.
        view.Find("Background/TitleBackground").With(Face("LoggerImage", "logger_avatar"), Face("MinerImage", "miner_avatar"));
        return view.WithRibbon(Tone.Green);
    }

    private static Image Face(string name, string avatar) => Ui.Icon(name, avatar, 200).At(-330, 30);

    /// <summary>
    /// The clock grows with the index: 0 gives a size of 72, 1 gives 88 and 2 gives 104.
    /// </summary>
    private static WorkingCell Shift(int index) => new WorkingCell { Name = $"Shift{index}" }.Sized(350, 310).With(
        Ui.Slab<GameButton>("Button", Tone.Cream).Stretch(),
        Ui.Icon("Clock", "stat_time", 72 + (index * 16)).CenteredOn(Anchor.Top, 0, -76),
        Ui.Text("TitleText").FontSized(44).Band(Anchor.Top, 60, -134, 24),
        Ui.PriceTag("Output", TextStyle.Heading with { Color = Theme.GoodInk }).At(Anchor.Bottom, 0, 30));
}
