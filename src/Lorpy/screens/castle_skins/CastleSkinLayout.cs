namespace Lorpy.Screens;

/// <summary>A sideways list of castle looks.</summary>
public static class CastleSkinLayout
{
    public static CastleSkinView Create() =>
        Ui.Dialog<CastleSkinView>("CastleSkins", 1860, 800, Ui.ScrollRow("Scroll View", 20)).WithRibbon(Tone.Blue);

    public static CastleSkinCell Cell() => new CastleSkinCell { Name = "Skin" }.Sized(390, 730).With(
        Ui.Card().Stretch(),
        Ui.Patch(Theme.Sky.WithAlpha(0.55f), "Sky").Stretch(18, 110, 18, 184),
        Ui.Patch(Theme.Leaf, "Grass").Band(Anchor.Bottom, 70, 184, 18),
        Ui.Plank("TitleBar").Band(Anchor.Top, 92, -12, 12).With(Ui.Text("Text", TextStyle.LightSmall).Stretch(20, 6, 20, 14)),
        new Button { Name = "CastleImage", PreserveAspect = true }.Sized(330, 440).At(Anchor.Bottom, 0, 194),
        Ui.PriceTag("InUse", TextStyle.Body with { Color = Theme.GoodInk }, "icon_check", "SkinInUse").At(Anchor.Bottom, 0, 66),
        Ui.Button("Button").Sized(340, 144).At(Anchor.Bottom, 0, 24).WithSubText());
}
