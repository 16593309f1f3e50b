namespace Lorpy.App;

/// <summary>Whether the first-run tutorial is still leading the player.</summary>
public enum GameMode
{
    Guide,
    Play,
}
