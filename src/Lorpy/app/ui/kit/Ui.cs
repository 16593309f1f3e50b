namespace Lorpy.App;

/// <summary>The layout kit: themed parts at sensible sizes, to be placed with At, Sized, Stretch and Band.</summary>
public static partial class Ui
{
    private const float DialogSide = 70;
    private const float DialogTop = 110;
    private const float DialogBottom = 76;

    /// <summary>A sprite by address, whether it stands alone or in a sheet.</summary>
    public static Sprite? Sprite(string? address)
    {
        var sprite = string.IsNullOrEmpty(address) ? null : Assets.Sprite(address);
        if (sprite == null && !string.IsNullOrEmpty(address))
        {
            Log.Warning($"No Sprite found {address}");
        }

        return sprite;
    }

    /// <summary>A window with its views, lowest first. Closing a view closes those after it, so a dialog follows its opener.</summary>
    public static T Window<T>(int layer, params IEnumerable<Node> views)
        where T : BaseWindowController, new() => new T { Name = typeof(T).Name, SortingOrder = layer, Active = false }.With(views);

    /// <summary>A view over the whole screen that lets the pointer through, such as a HUD.</summary>
    public static T View<T>(params IEnumerable<Node> children)
        where T : Widget, new() => new T { Name = typeof(T).Name, Active = false }.Stretch().With(children);

    /// <summary>A view that dims and blocks the whole screen.</summary>
    public static T Overlay<T>(params IEnumerable<Node> children)
        where T : Widget, new() => View<T>(new ColorBox { Name = "Dimmer", Color = Theme.Dimmer }.Stretch().Blocking()).With(children);

    /// <summary>A parchment dialog. Its children go in "Background/Content", a box of the given size (at most 2000 × 960).</summary>
    public static T Dialog<T>(string? titleKey, float width, float height, params IEnumerable<Node> children)
        where T : Widget, new() => Overlay<T>(
        Surface("Background", "ui_dialog").Sized(width + (2 * DialogSide), height + DialogTop + DialogBottom).At(0, -20).With(
            Group("Content", children).Stretch(DialogSide, DialogTop, DialogSide, DialogBottom),
            Group("TitleBackground").Band(Anchor.Top, 140, 48).With(
                new TitleRibbon { Name = "Ribbon", Sprite = Sprite("ui_ribbon") }.Sized(600, 140),
                Caption(titleKey, TextStyle.Title).Named("Text").Sized(width - 400, 84).At(0, 14),
                CloseButton().At(Anchor.Right, 18, -8))));

    public static T WithInfoButton<T>(this T dialog)
        where T : BaseModalView
    {
        var button = new Button { Name = "InfoButton", Sprite = Sprite("ui_info") }.Sized(120).At(Anchor.Left, -18, -8);
        dialog.Find("Background/TitleBackground").Add(button);
        return dialog;
    }

    /// <summary>Recolours a dialog's ribbon: gold, blue, purple or green.</summary>
    public static T WithRibbon<T>(this T dialog, Tone tone)
        where T : Widget
    {
        dialog.Find<Image>("Background/TitleBackground/Ribbon").Sprite = RibbonSprite(tone);
        return dialog;
    }

    /// <summary>An invisible widget that fills its parent.</summary>
    public static Widget Group(string name, params IEnumerable<Node> children) => new Widget { Name = name }.Stretch().With(children);

    /// <summary>An invisible widget of a fixed size.</summary>
    public static Widget Box(string name, float width, float height) => new Widget { Name = name }.Sized(width, height);

    public static IEnumerable<Node> Repeat(int count, Func<int, Node> create) => Enumerable.Range(0, count).Select(create);

    private static string Suffix(Tone tone) => tone.ToString().ToLowerInvariant();

    private static Sprite? RibbonSprite(Tone tone) => Sprite(tone == Tone.Red ? "ui_ribbon" : $"ui_ribbon_{Suffix(tone)}");
}
