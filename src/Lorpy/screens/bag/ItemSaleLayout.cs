namespace Lorpy.Screens;

/// <summary>An item, the slider that picks how many to sell, and what they would bring.</summary>
public static class ItemSaleLayout
{
    public static ItemSaleView Create() => Ui.Dialog<ItemSaleView>(
        null, 1100, 460,
        CollectionLayout.Showcase("ItemCell", 230, 230).At(Anchor.TopLeft, 10, -30),
        Ui.Text("CountText", TextStyle.Heading).At(Anchor.Top, 135, -10),
        Ui.Slider("CountSlider", Tone.Orange).Sized(700, 52).At(Anchor.Top, 135, -118).Configure(slider => slider.WholeNumbers = true),
        Ui.Text("DescriptionText").FontSized(46).Tinted(Theme.GoodInk).Sized(780, 70).At(Anchor.Top, 135, -210),
        Ui.Button("SellButton", "Sell", Tone.Orange).At(Anchor.Bottom)).WithRibbon(Tone.Gold);
}
