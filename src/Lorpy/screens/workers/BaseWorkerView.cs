namespace Lorpy.Screens;

/// <summary>Base of the two dialogs about a worker, headed by that worker's name and face.</summary>
public abstract class BaseWorkerView : BaseModalView
{
    protected static WorkerSystem Workers => Game.Instance.workerSys;

    protected Worker? worker { get; private set; }

    protected void SetWorker(Worker shown)
    {
        worker = shown;
        titleText.Text = shown.GetLocalizedName();
        Find("Background/TitleBackground/LoggerImage").Active = shown is Logger;
        Find("Background/TitleBackground/MinerImage").Active = shown is Miner;
        Content<Image>("Workplace").Sprite = Ui.Sprite(shown is Logger ? "work_wood" : "work_mine");
    }
}
