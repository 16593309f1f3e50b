namespace Lorpy.App;

public static partial class Ui
{
    /// <summary>What a currency read-out carries, so that a hint can keep off the counts that it speaks of.</summary>
    public const string CounterTag = "Counter";

    private static readonly Edges ButtonFace = new(24, 8, 24, 24);

    /// <summary>The chunky button, 360 × 120, with a label, a price or an icon. It turns grey when it is not interactable.</summary>
    public static GameButton Button(string name, string? key = null, Tone tone = Tone.Green, string? icon = null, float fontSize = 46) =>
        Slab<GameButton>(name, tone).With(PriceTag("Content", LabelStyle(tone, fontSize), icon, key).Stretch(ButtonFace));

    /// <summary>The same look as <see cref="Button"/>, silent, with its label at "Text".</summary>
    public static TextButton TextButton(string name, string? key = null, Tone tone = Tone.Green, float fontSize = 46) =>
        Slab<TextButton>(name, tone).With(Caption(key, LabelStyle(tone, fontSize)).Named("Text").Stretch(ButtonFace));

    /// <summary>The bare body of a chunky button, for any contents.</summary>
    public static T Slab<T>(string name, Tone tone)
        where T : Button, new() => new T { Name = name, DisabledSprite = Sprite("ui_button_grey") }.Sized(360, 120).SetTone(tone);

    public static T SetTone<T>(this T button, Tone tone)
        where T : Button
    {
        button.Sprite = Sprite($"ui_button_{Suffix(tone)}");
        button.PressedSprite = Sprite($"ui_button_{Suffix(tone)}_pressed");
        return button;
    }

    /// <summary>Adds the small line "subText" over a button's label. The button should be at least 140 high.</summary>
    public static GameButton WithSubText(this GameButton button, string? key = null)
    {
        button.priceTag.Stretch(ButtonFace with { Top = 52 });
        return button.With(Caption(key, TextStyle.LightSmall).FontSized(32).Named("subText").Band(Anchor.Top, 42, -12, 22));
    }

    /// <summary>Gives a button a tooltip, or with no title takes it away.</summary>
    public static T WithHint<T>(this T button, string? titleKey, string textKey)
        where T : Button
    {
        var hint = Hint.Of(button) ?? button.Add(new Hint());
        (hint.TitleKey, hint.TextKey) = (titleKey, textKey);
        return button;
    }

    public static T WithHint<T>(this T button, ItemRow? item)
        where T : Button => item is ItemUnitRow { unit: var unit }
            ? button.WithHint(unit.name, unit.description)
            : button.WithHint(item?.name, item?.description ?? "");

    /// <summary>A round button with a glyph. It is silent; <c>RoundButton&lt;GameButton&gt;</c> clicks.</summary>
    public static Button RoundButton(string name, string icon, Tone tone = Tone.Blue) => RoundButton<Button>(name, icon, tone);

    public static T RoundButton<T>(string name, string icon, Tone tone = Tone.Blue)
        where T : Button, new() =>
        new T { Name = name, Sprite = Sprite($"ui_round_{Suffix(tone)}"), DisabledSprite = Sprite("ui_round_grey") }.Sized(112).With(
            Icon("Icon", icon, 0).Configure(glyph => (glyph.AnchorMin, glyph.AnchorMax) = (new(0.2f, 0.25f), new(0.8f, 0.85f))));

    public static Button CloseButton() => new Button { Name = "CloseButton", Sprite = Sprite("ui_close") }.Sized(120);

    /// <summary>A picture that is a button, with a caption under it and a new-info mark.</summary>
    public static ButtonWithNewInfo FeatureButton(string name, string sprite, string? key, float size = 150) =>
        new ButtonWithNewInfo { Name = name, Sprite = Sprite(sprite), PreserveAspect = true }.Sized(size).With(
            Caption(key, TextStyle.LightSmall).FontSized(32).Named("Text").Sized(size + 36, 44).CenteredOn(Anchor.Bottom, 0, 2),
            NewMark());

    /// <summary>One of a row or column of tabs: choosing it releases its siblings.</summary>
    public static Toggle Tab(string name, string key, string? icon = null)
    {
        Image Face(string state, Tone tone) => Surface(state, $"ui_button_{Suffix(tone)}").Stretch().With(
            PriceTag("Content", LabelStyle(tone, 42), icon, key).Stretch(ButtonFace));

        return new Toggle { Name = name, Exclusive = true }.Sized(320, 108).With(Face("Off", Tone.Cream), Face("On", Tone.Gold));
    }

    /// <summary>A progress bar with the label "Text" on it.</summary>
    public static Slider Bar(string name, Tone tone = Tone.Green) => Track(name, tone).Configure(bar =>
    {
        bar.Interactable = bar.CatchesPointer = false;
        bar.Add(Text("Text", TextStyle.LightSmall).Stretch(new Edges(16, 0)));
    });

    /// <summary>A value from 0 to 1 for the player to drag.</summary>
    public static Slider Slider(string name, Tone tone = Tone.Green) => Track(name, tone).With(Icon("Handle", "ui_round_cream", 96));

    public static InputField Input(string name, string? placeholderKey = null) =>
        Surface<InputField>(name, "ui_input").Sized(700, 104).With(
            Caption(placeholderKey, TextStyle.Note).Named("Placeholder").Aligned(Anchor.Left).Stretch(new Edges(30, 12)),
            Text("Text").FontSized(46).Aligned(Anchor.Left).Stretch(new Edges(30, 12)));

    /// <summary>A currency read-out: an icon at the left end of a dark strip with the label "Text".</summary>
    public static T Counter<T>(string name, string icon)
        where T : Image, new() => Surface<T>(name, "ui_pill").Sized(300, 68).Configure(counter => counter.Tag = CounterTag).With(
            Icon("Icon", icon, 96).CenteredOn(Anchor.Left, 14, 2),
            Text("Text", TextStyle.Light).FontSized(40).Stretch(68, 4, 22, 4));

    private static Slider Track(string name, Tone tone) =>
        Surface<Slider>(name, "ui_bar").Sized(600, 52).With(Surface("Fill", $"ui_bar_{Suffix(tone)}").Stretch(6));

    private static TextStyle LabelStyle(Tone tone, float size) =>
        (tone == Tone.Cream ? TextStyle.Body : TextStyle.Light) with { Size = size };
}
