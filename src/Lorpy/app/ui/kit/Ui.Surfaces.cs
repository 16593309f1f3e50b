namespace Lorpy.App;

public static partial class Ui
{
    /// <summary>A sliced sprite of any size.</summary>
    public static Image Surface(string name, string sprite) => Surface<Image>(name, sprite);

    public static T Surface<T>(string name, string sprite)
        where T : Image, new() => new T { Name = name, Sprite = Sprite(sprite) }.Sized(400, 200);

    /// <summary>A hollow in the parchment, for lists and groups.</summary>
    public static Image Well(string name = "Well") => Surface(name, "ui_well");

    /// <summary>A raised cream card, for a row or an entry.</summary>
    public static Image Card(string name = "Card") => Card<Image>(name);

    public static T Card<T>(string name)
        where T : Image, new() => Surface<T>(name, "ui_card");

    /// <summary>A small framed parchment that can stand over art.</summary>
    public static Image Panel(string name = "Panel") => Surface(name, "ui_panel");

    public static Image Plank(string name = "Plank") => Surface(name, "ui_plank").Sized(400, 110);

    /// <summary>A dark, see-through strip behind light text.</summary>
    public static Image Pill(string name = "Pill") => Surface(name, "ui_pill").Sized(300, 64);

    public static Image Bubble(string name = "Bubble") => Surface(name, "ui_bubble");

    /// <summary>A rounded patch of one colour.</summary>
    public static Image Patch(Color color, string name = "Patch") => Surface(name, "ui_rounded").Tinted(color);

    /// <summary>A ribbon with the label "Text".</summary>
    public static Image Ribbon(string name, string? key, Tone tone = Tone.Red) =>
        new Image { Name = name, Sprite = RibbonSprite(tone) }.Sized(760, 140).With(
            Caption(key, TextStyle.Title).Named("Text").Stretch(125, 14, 125, 42));

    public static Image Divider(float width) => Surface("Divider", "ui_divider").Sized(width, 24);

    /// <summary>The gold frame round a chosen cell.</summary>
    public static Image Selection(string name = "Selection") => Surface(name, "ui_select").Stretch(-12);

    /// <summary>A sprite fitted into a square.</summary>
    public static Image Icon(string name, string? sprite, float size) =>
        new Image { Name = name, Sprite = Sprite(sprite), PreserveAspect = true }.Sized(size);

    /// <summary>A sprite at its own size.</summary>
    public static Image Picture(string name, string sprite) => Icon(name, sprite, 100).Configure(image => image.SetNativeSize());

    /// <summary>A picture that covers the screen at any shape. Its children keep their place on the picture.</summary>
    public static CoverImage Backdrop(string sprite) =>
        new CoverImage { Name = "Backdrop", Sprite = Sprite(sprite) }.Configure(image => image.SetNativeSize());

    /// <summary>An animated figure, at a size given in canvas units per world unit.</summary>
    public static SkeletonNode Figure(string address, string animation = "Idle", float scale = 100, bool flipped = false) =>
        new SkeletonNode(address, animation) { Name = address, FlipX = flipped, Unscaled = true }.Scaled(scale);

    public static Image Glow(Color color, float size) => Icon("Glow", "ui_glow", size).Tinted(color);

    /// <summary>Slowly turning sunbeams, for behind a prize.</summary>
    public static Image Rays(Color color, float size, float degreesPerSecond = 14) =>
        Icon("Rays", "ui_rays", size).Tinted(color).With(new IdleMotion { DegreesPerSecond = -degreesPerSecond });

    /// <summary>Makes a node float up and down for ever.</summary>
    public static T Bobbing<T>(this T node, float height, float seconds)
        where T : Node => node.With(new IdleMotion { BobHeight = height, BobSeconds = seconds });

    /// <summary>Shows a highlight that swells and shrinks, or hides it.</summary>
    public static void SetPulsing(this Node highlight, bool on)
    {
        Tween.KillAll(highlight);
        highlight.Scaled(1).Active = on;
        if (on)
        {
            highlight.TweenScale(1.06f, 0.3f).SetLoops(Tween.Forever, LoopType.Yoyo).SetUnscaled();
        }
    }

    /// <summary>The red "something new" mark, hidden, on its parent's top right corner.</summary>
    public static Image NewMark(string name = "New") =>
        Icon(name, "ui_new", 60).CenteredOn(Anchor.TopRight, -16, -20).Bobbing(6, 0.45f).Inactive();
}
