/*
 * Names the alerts and messages to be shown and, for each, the action that brings it up. The
 * actions run only when called, so the game instance, the item row and the localized texts are
 * looked up at that moment and not when the list is built. Some go through the root controller of
 * the driver's game, the others through Game.Instance.
 */
namespace Lorpy.Tests;

public sealed class AlertGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("refused_save", driver =>
            driver.Game.rootController.ShowAlertRefusedSave("LoginError".Localization(), "AccountUnknown".Localization(), _ => { })),
        new("refused_save_records_lost", driver =>
            driver.Game.rootController.ShowAlertRefusedSave("LoginError".Localization(), "RecordsLost".Localization(), _ => { })),
        new("refused_save_record_damaged", driver =>
            driver.Game.rootController.ShowAlertRefusedSave("LoginError".Localization(), "RecordDamaged".Localization(), _ => { })),
        new("error", _ => Game.ShowAlert("ConnectingError".Localization(), "CheckNetwork".Localization(), null, "TryAgain".Localization())),
        new("three_buttons", _ => Game.ShowAlert(
            "", "LoadingTip6".Localization(), null, () => { }, "Cancel".Localization(), "Free".Localization(), "[item_carrot]120")),
        new("image", _ => Game.ShowAlertImage("SplashMotto".Localization(), "LoadingTip12".Localization(), "dawn_lantern", null)),
        new("item", _ => Game.ShowAlertItem(Carrot, 50, Carrot.name.Localization(), Carrot.description.Localization())),
        new("input", _ => Game.ShowAlertInput("Confirm".Localization(), "InvalidSecret".Localization(), "OK".Localization(), null)),
        new("long_text", _ => Game.ShowAlertScrollableText("Settings".Localization(), AllTips, "OK".Localization())),
        new("connecting", _ => Game.ShowConnecting()),
        new("banner_and_toasts", _ =>
        {
            // One notification and two log messages are raised in a row, so that they are on
            // screen together.
            Game.ShowNotificationMessage("LoadingTip5".Localization());
            Game.Log("LoadingTip3".Localization());
            Game.Log("APISuccess".Localization());
        }),
    ];

    /// <summary>
    /// The property shares the name of its type, which C# allows; Game.Instance here means the
    /// type's static member and does not call the property again.
    /// </summary>
    private static Game Game => Game.Instance;

    private static ItemRow Carrot => ItemRow.GetCarrot();

    /// <summary>
    /// The second argument of Range is a count, giving tips 1 to 12, parted by blank lines.
    /// </summary>
    private static string AllTips => string.Join("\n\n", Enumerable.Range(1, 12).Select(tip => $"LoadingTip{tip}".Localization()));
}
