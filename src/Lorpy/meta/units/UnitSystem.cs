namespace Lorpy.Meta;

/// <summary>The unit collection.</summary>
public sealed partial class UnitSystem : SystemRoot<MainWindowController>
{
    public static UnitSystem DefaultSystem() => Game.Instance.unitSys;
}
