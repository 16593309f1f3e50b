namespace Lorpy.Store;

/// <summary>The store.</summary>
public sealed partial class StoreSystem : SystemRoot<StoreWindowController>
{
    public static StoreSystem DefaultSystem() => Game.Instance.storeSys;

    public void ShowEnergyStore(Action? callback)
    {
    }

    public void ShowStoreView(ItemRow item)
    {
    }
}
