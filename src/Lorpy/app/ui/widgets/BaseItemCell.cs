namespace Lorpy.App;

/// <summary>A framed picture with a count, a name and a corner text.</summary>
public class BaseItemCell : Button
{
    private Vector2? _imageBox;

    public Image image => field ??= Find<Image>("Image");

    public Label countText => field ??= Find<Label>("CountText");

    public Label nameText => field ??= Find<Label>("NameText");

    public Label upperText => field ??= Find<Label>("UpperText");

    public Image backgroundImage => this;

    public Item? item { get; private set; }

    public virtual void SetItem(Item? item) => this.item = item;

    /// <summary>Fits a sprite into the box that the layout gave the picture. At native size a small one is not enlarged.</summary>
    public void SetSprite(Sprite? sprite, bool setNativeSize = true)
    {
        var box = _imageBox ??= image.Size;
        image.Active = sprite != null;
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.Size = setNativeSize && sprite != null ? Vector2.Min(sprite.Size, box) : box;
    }
}
