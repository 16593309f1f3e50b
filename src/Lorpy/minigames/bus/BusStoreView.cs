namespace Lorpy.Minigames;

public sealed class BusStoreView : BaseModalView
{
    public void UpdateView(GameProduct[] products, Item ticket) => UpdateView();
}
