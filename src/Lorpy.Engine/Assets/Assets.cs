namespace Lorpy.Engine;

public static class Assets
{
    public static Sprite? Sprite(string address) => null;

    public static void Pump()
    {
    }
}
