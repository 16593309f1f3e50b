namespace Lorpy.Minigames;

public sealed class BusAdventureGame
{
    public static bool ShouldBeRestored() => false;
}
