namespace Lorpy.App;

public static partial class Ui
{
    private const float OutlineShare = 0.11f;

    /// <summary>A label for code to fill.</summary>
    public static Label Text(string name, TextStyle? style = null) => Text<Label>(name, style);

    public static T Text<T>(string name, TextStyle? style = null)
        where T : Label, new()
    {
        style ??= TextStyle.Body;
        var label = new T { Name = name, Color = style.Color, OutlineColor = Theme.Outline, OutlineWidth = style.Outlined ? 1 : 0 };
        return label.FontSized(style.Size).Sized(400, style.Size * 1.4f);
    }

    /// <summary>A label that keeps the text of a key in the current language. It is named after the key.</summary>
    public static LocalizableText Caption(string? key, TextStyle? style = null) =>
        Text<LocalizableText>(key ?? "Text", style).Configure(label => label.key = key);

    public static RarityText Rarity(string name = "RarityText") => Text<RarityText>(name, TextStyle.Light);

    /// <summary>An icon and a text side by side, filled by <see cref="App.PriceTag.SetFormatText(string)"/>.</summary>
    public static PriceTag PriceTag(string name, TextStyle? style = null, string? icon = null, string? key = null)
    {
        style ??= TextStyle.Body;
        return new PriceTag { Name = name }.Sized(300, style.Size * 1.6f).With(
            Icon("Icon", icon, style.Size * 1.5f).Configure(image => image.Active = icon != null),
            Caption(key, style).Named("Text"));
    }

    public static T FontSized<T>(this T label, float size)
        where T : Label
    {
        label.FontSize = size;
        label.OutlineWidth = label.OutlineWidth > 0 ? size * OutlineShare : 0;
        return label;
    }

    public static T Aligned<T>(this T label, Vector2 alignment)
        where T : Label
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Shows markup as it is written, for text that a player or the server supplies.</summary>
    public static T Verbatim<T>(this T label) where T : Label
    {
        label.RichText = false;
        return label;
    }

    /// <summary>Shrinks a long text instead of wrapping it.</summary>
    public static T OneLine<T>(this T label) where T : Label
    {
        label.Wrap = false;
        return label;
    }

    /// <summary>What an empty list shows: a dozing snail over a line of text.</summary>
    public static LocalizableText EmptyNote(string name, string key) =>
        Caption(key, TextStyle.Note).FontSized(44).Named(name).Sized(900, 120).At(0, -120).With(
            Picture("Picture", "ui_empty").At(Anchor.Bottom, 0, 125));
}
