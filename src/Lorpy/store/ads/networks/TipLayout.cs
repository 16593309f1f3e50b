namespace Lorpy.Store;

/// <summary>The two shapes of a tip: the whole screen, and a strip along its top edge.</summary>
internal static class TipLayout
{
    public const string BannerName = "TipBanner";

    /// <summary>How much of the top edge the strip takes, in canvas units.</summary>
    public const float BannerRoom = 64;

    public static TipScreen Screen(string key, bool rewarded) =>
        new TipScreen { Name = nameof(TipScreen), SortingOrder = UiLayer.PlatformSheets }.With(
            Ui.Backdrop("draw_garden").Blocking(),
            Ui.Glow(Theme.Cream.WithAlpha(0.7f), 1000).At(-520, -50),
            new UnitUIRender { Name = "Presenter" }.Sized(760, 800).At(-520, -20),
            Ui.Panel().Sized(1060, 500).At(400, 70).With(
                Ui.Caption(key).FontSized(60).Stretch(70, 90, 70, 60),
                Ui.Ribbon("Title", "AdTipTitle", Tone.Gold).CenteredOn(Anchor.Top)),
            Ui.Caption("AdStayForReward", TextStyle.Light).FontSized(48).Sized(1200, 70).At(0, -450)
                .Configure(label => label.Active = rewarded),
            Ui.Bar("Countdown", Tone.Gold).Sized(900, 64).At(0, -530),
            Ui.CloseButton().At(Anchor.TopRight, -40, -40));

    public static Canvas Banner(string key) => new Canvas { Name = BannerName, SortingOrder = UiLayer.Banner }.With(
        Ui.Pill().Sized(1700, 56).At(Anchor.Top, 0, -4).With(
            Ui.Caption(key, TextStyle.LightSmall).FontSized(32).Stretch(new Edges(30, 4)).OneLine()));
}
