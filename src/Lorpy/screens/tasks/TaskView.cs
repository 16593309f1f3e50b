namespace Lorpy.Screens;

/// <summary>The list of tasks.</summary>
public sealed class TaskView : BaseModalView
{
    private List<TaskCell> cells = [];

    private ScrollView List => Content<ScrollView>("ScrollView/Viewport");

    public void UpdateView(List<Task> tasks)
    {
        EnsureCreated();
        cells.Fill(tasks, (cell, task) => cell.SetTask(task));
    }

    /// <summary>Scrolls to the first reward that is waiting, or else to the top.</summary>
    public void ScrollToClaimable()
    {
        List.Progress = 0;
        if (cells.Find(cell => cell.Active && cell.claimButton.Interactable) is { } claimable)
        {
            List.ScrollIntoView(claimable);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cells = List.FindAll<TaskCell>();
    }
}
