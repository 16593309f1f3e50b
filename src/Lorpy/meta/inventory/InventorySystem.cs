namespace Lorpy.Meta;

/// <summary>The item economy.</summary>
public sealed partial class InventorySystem : SystemRoot<MainWindowController>
{
    public static InventorySystem DefaultSystem() => Game.Instance.inventorySys;
}
