namespace Lorpy.Minigames;

/// <summary>A seasonal look of the bus adventure, chosen by a promotion through this node's name.</summary>
public sealed class BusAdventureTheme : Node
{
    public Sprite? modalSprite { get; set; }

    public Sprite? backgroundSprite { get; set; }

    public Color backgroundColor { get; set; }

    public SpriteNode? background { get; set; }

    public Image[] modals { get; set; } = [];

    /// <summary>Asks for the pictures of this look ahead of <see cref="SetTheme"/>.</summary>
    public void PrefetchPictures()
    {
        backgroundSprite?.Texture.Prefetch();
        modalSprite?.Texture.Prefetch();
    }

    public void SetTheme()
    {
        background?.Sprite = backgroundSprite;
        foreach (var modal in modals)
        {
            modal.Sprite = modalSprite;
        }

        Camera.Main.BackgroundColor = backgroundColor;
    }
}
