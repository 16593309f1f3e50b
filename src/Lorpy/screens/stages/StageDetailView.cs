namespace Lorpy.Screens;

public sealed class StageDetailView : BaseView
{
    public void UpdateView(Stage shown, Item[] items) { }
}
