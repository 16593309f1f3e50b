namespace Lorpy.Store;

/// <summary>The two shapes of a tip: the whole screen, and a strip along its top edge.</summary>
internal static class TipLayout
{
    public static TipScreen Screen(string key) => new TipScreen { Name = nameof(TipScreen), SortingOrder = UiLayer.PlatformSheets }.With(
        Ui.Backdrop("draw_garden").Blocking(),
        Ui.Ribbon("Title", "AdTipTitle", Tone.Gold).At(0, 470),
        Ui.Glow(Theme.Cream.WithAlpha(0.7f), 1000).At(-480, -100),
        new UnitUIRender { Name = "Presenter" }.Sized(760, 800).At(-480, -70),
        Ui.Bubble().Sized(1040, 480).At(400, 50).With(Ui.Caption(key).FontSized(58).Stretch(60)),
        Ui.Bar("Countdown", Tone.Gold).Sized(900, 64).At(0, -520),
        new Button { Name = "CloseButton", Sprite = Ui.Sprite("ui_close") }.Sized(120).At(Anchor.TopRight, -40, -40));

    public static Canvas Banner(string key) => new Canvas { Name = "TipBanner", SortingOrder = UiLayer.Banner }.With(
        Ui.Pill().Sized(1700, 56).At(Anchor.Top, 0, -4).With(
            Ui.Caption(key, TextStyle.LightSmall).FontSized(32).Stretch(new Edges(30, 4)).Configure(label => label.Wrap = false)));
}
