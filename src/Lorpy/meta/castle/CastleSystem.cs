namespace Lorpy.Meta;

/// <summary>The castle's skins.</summary>
public sealed partial class CastleSystem : SystemRoot<MainWindowController>
{
    public static CastleSystem DefaultSystem() => Game.Instance.castleSys;
}
