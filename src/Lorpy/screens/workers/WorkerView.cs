/*
 * Offers an idle worker's shifts and upgrade. OnCreate collects the cells and binds the clicks
 * once; the handlers read worker when clicked, so they serve whichever worker UpdateView set last.
 */
namespace Lorpy.Screens;

/// <summary>An idle worker: the shifts on offer and the upgrade.</summary>
public sealed class WorkerView : BaseWorkerView
{
    private List<WorkingCell> _workingCells = [];
    private UpgradeTextCell _upgradeCell = null!;

    public void UpdateView(Worker shown, int[] timeTiers)
    {
        SetWorker(shown);
        // Zip stops at the shorter list: given two tiers, a third cell would keep its earlier
        // length.
        foreach (var (cell, seconds) in _workingCells.Zip(timeTiers))
        {
            cell.SetTimeTier(seconds);
        }

        UpdateView();
    }

    public override void UpdateView()
    {
        if (worker is null)
        {
            return;
        }

        _workingCells.ForEach(cell => cell.outputTag.SetFormatText(worker.GetOutput(cell.workingTime)));
        _upgradeCell.titleText.Text = $"Lv. {worker.level.value}";
        _upgradeCell.button.buttonEnabled = worker.CanUpgrade();
        // The upgrade cost is asked for only while CanUpgrade holds; otherwise the price is null.
        _upgradeCell.button.SetUpgradePrice(worker.CanUpgrade() ? worker.GetUpgradeCost() : null, "MaxLevel".Localization());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _workingCells = FindAll<WorkingCell>();
        _workingCells.ForEach(cell => cell.button.Clicked += () => Workers.StartWork(worker!, cell.workingTime));
        _upgradeCell = FindInChildren<UpgradeTextCell>()!;
        _upgradeCell.button.Clicked += () => Workers.UpgradeWorker(worker!);
    }
}
