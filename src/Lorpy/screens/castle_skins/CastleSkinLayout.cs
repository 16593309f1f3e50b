/*
 * Builds the castle skin dialog around a single cell, which CastleSkinView collects and fills its
 * list from. The names given here are the paths that CastleSkinCell looks up, so both sides must
 * change together.
 */
namespace Lorpy.Screens;

/// <summary>A sideways list of castle looks.</summary>
public static class CastleSkinLayout
{
    public static CastleSkinView Create() => Ui.Dialog<CastleSkinView>(
        "CastleSkins", 1860, 860,
        Ui.ScrollRow("Scroll View", 20, Cell()).Stretch(0, 0, 0, 60),
        Ui.Caption("CastleSkinsHint", TextStyle.Note).Band(Anchor.Bottom, 52)).WithRibbon(Tone.Blue);

    /// <summary>
    /// The InUse tag and the button overlap at the bottom; SetSkin shows one and hides the other.
    /// </summary>
    private static CastleSkinCell Cell() => new CastleSkinCell { Name = "Skin" }.Sized(390, 730).With(
        Ui.Card().Stretch(),
        CollectionLayout.Meadow().Stretch(16, 108, 16, 180),
        Ui.Plank("TitleBar").Band(Anchor.Top, 92, -12, 12).With(Ui.Text("Text", TextStyle.LightSmall).Stretch(20, 6, 20, 14)),
        new Button { Name = "CastleImage", PreserveAspect = true }.Sized(320, 410).At(Anchor.Bottom, 0, 196),
        Ui.PriceTag("InUse", TextStyle.Body with { Color = Theme.GoodInk }, "icon_check", "SkinInUse").At(Anchor.Bottom, 0, 66),
        Ui.Button("Button").Sized(340, 144).At(Anchor.Bottom, 0, 24).WithSubText());
}
