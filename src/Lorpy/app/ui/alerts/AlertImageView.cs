/*
 * Fills the alert through the base class, then sets the picture when its load calls back.
 */
namespace Lorpy.App;

/// <summary>An alert with a picture.</summary>
public sealed class AlertImageView : AlertView
{
    public void UpdateView(string title, string content, IReadOnlyList<string> buttonTitles, Action<int>? buttonAction, string spritePath)
    {
        UpdateView(title, content, buttonTitles, buttonAction);
        var image = Content<Image>("Image");
        // Emptied first, so no earlier picture stands beside the new text meanwhile.
        image.Sprite = null;
        ResourceService.Instance.LoadSprite(spritePath, sprite => image.Sprite = sprite);
    }
}
