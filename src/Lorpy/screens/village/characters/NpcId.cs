namespace Lorpy.Screens;

/// <summary>The ids by which event rows and the "NPC" text name the villagers.</summary>
public static class NpcId
{
    public const int Castle = 1;
    public const int Cannon = 2;
    public const int Alchemist = 3;
    public const int Logger = 4;
    public const int Miner = 5;
    public const int Elder = 6;
    public const int Kid = 7;
    public const int Store = 8;
    public const int Draw = 9;
    public const int Skins = 10;
    public const int Duck = 11;
    public const int King = 12;
}
