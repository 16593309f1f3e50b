/*
 * Builds the map: a backdrop with the home icon and the forts, a title ribbon and a row of event
 * banners. Each fort carries a chapter and an area id, by which MapView finds the area to show on
 * it. AreaCell.SetArea then looks up children such as Sign/NameText, Locked and Cleared by the
 * names given here, so those must stay in step.
 */
namespace Lorpy.Screens;

/// <summary>The island, with a fort standing on it for each area.</summary>
internal static class MapLayout
{
    private const int MainChapterId = 1;
    /// <summary>
    /// MapView collects whatever banners it finds, so this number alone sets how many events fit.
    /// Three banners take 3 * 660 + 2 * 20 = 2020 units of width.
    /// </summary>
    private const int EventBanners = 3;

    private static readonly Color LockedShade = Color.Hex(0xC8C0F0).WithAlpha(0.7f);

    public static MapView Create() => Ui.View<MapView>(
        Ui.Backdrop("stage_map").With(
            Ui.Icon("Home", "LorpyBase", 200).At(-770, -290),
            Area(MainChapterId, 1, "fort_downs", -444, -170),
            Area(MainChapterId, 2, "fort_bramble", -504, 260),
            Area(MainChapterId, 3, "fort_marsh", -14, -130),
            Area(MainChapterId, 4, "fort_peaks", 16, 310),
            Area(MainChapterId, 5, "fort_forge", 436, -120),
            Area(MainChapterId, 6, "fort_spire", 696, 340),
            Area(Dungeon.ChapterId, 1, "fort_caves", -908, 150),
            Area(Dungeon.ChapterId, 2, "fort_cellar", 908, -220)),
        Ui.Ribbon("Title", "ChapterLantern").Sized(940, 140).At(Anchor.Top, 0, -14),
        Ui.Row("Events", 20, Ui.Repeat(EventBanners, _ => EventBanner())).Band(Anchor.Bottom, 150, 14));

    /// <summary>
    /// The fort's name also picks the sprite of both the cell and its shade, so the shade has the
    /// outline of the fort it covers.
    /// </summary>
    private static AreaCell Area(int chapterId, int areaId, string fort, float x, float y) =>
        new AreaCell { Name = fort, chapterId = chapterId, areaId = areaId, Sprite = Ui.Sprite(fort) }.Sized(200, 250).At(x, y).With(
            Ui.Group("Locked", Ui.Surface("Shade", fort).Tinted(LockedShade).Stretch(), Ui.Icon("Lock", "icon_lock", 92).At(0, -24)),
            Ui.Plank("Sign").Sized(350, 84).At(Anchor.Bottom, 0, -70).Blocking().With(
                Ui.Text("NameText", TextStyle.LightSmall).OneLine().Stretch(22, 6, 22, 14)),
            Ui.Picture("Cleared", "stage_cleared_flag").At(Anchor.BottomRight, 76, 6),
            StageSceneLayout.NextMark().At(Anchor.Top, 0, 72));

    /// <summary>
    /// Built inactive; MapView switches a banner on when it has an event for it.
    /// </summary>
    private static StageEventCell EventBanner() => Ui.Slab<StageEventCell>("EventCell", Tone.Purple).Sized(660, 150).Inactive().With(
        Ui.Icon("Icon", "fort_fair", 170).At(Anchor.Left, 4, 22),
        Ui.Text("TitleText", TextStyle.Light).Stretch(160, 12, 24, 76),
        Ui.Text("TimeText", TextStyle.LightSmall).FontSized(32).Stretch(160, 74, 24, 28));
}
