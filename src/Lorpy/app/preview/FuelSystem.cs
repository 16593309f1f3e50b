namespace Lorpy.App;

/// <summary>A bare game system to try things out in. The game itself does not create it.</summary>
public sealed class FuelSystem : SystemRoot<NavWindowController>
{
    public Player? player { get; private set; }

    public static double GetTimeStamps() => (Platform.Clock.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds;

    public override void Init()
    {
        base.Init();
        player = GameData.player;
    }
}
