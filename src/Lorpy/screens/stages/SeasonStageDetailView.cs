namespace Lorpy.Screens;

public sealed class SeasonStageDetailView : BaseView
{
    public void UpdateView(Stage shown) { }
}
