/*
 * Shows the village and the screens reached from it, from the square and its two sides to
 * settings, talks with villagers and story events. An entry prepares game data, opens a view or
 * starts a talk, and runs the game for some seconds where things need time to appear. Talks start
 * in Tell and are ended by CloseDialogs. Nothing here undoes the changes to data and settings,
 * such as the dark colours that dusk, the last entry, turns on.
 */
namespace Lorpy.Tests;

public sealed class VillageGallery : Gallery
{
    protected override IEnumerable<Exhibit> Exhibits =>
    [
        new("square", driver => driver.Run(4)),
        new("stories", driver =>
        {
            // Every villager with a story waiting, the kid in front of the castle's sign too.
            var events = driver.Game.eventSys;
            // The check is made anew for each row, so once a villager has an event waiting,
            // further random rows for the same villager are skipped.
            foreach (var row in ConfigManager.Instance.GetAllEvents().Where(row => row.random))
            {
                if (events.CurrentEventOnNPC(row.targetNPC) is null)
                {
                    events.UnlockEvent(row.id);
                }
            }

            driver.Run(2);
        }),
        new("west", _ => Camera.Main.X = -30),
        new("east", _ => Camera.Main.X = 30),
        new("shortcuts", driver =>
        {
            GameData.miner.StartWorking(TimeService.Now(), TimeService.Now() + 3600);
            GameData.Set("ms_lucky_carrots_next_time", TimeService.Now());
            NotificationCenter.Instance.PostNotification(Constants.NotificationWorkerLeaveForWork, data: GameData.miner);
            driver.Game.inventorySys.AddItem(ItemRow.XpId, 12345678);
            driver.Run(4);
        }),
        new("settings", driver => driver.Game.mainSys.ShowSettingsView()),
        new("languages", driver => driver.Game.mainSys.ShowLanguagesView()),
        new("help", driver =>
        {
            driver.Game.mainSys.ShowSettingsView();
            driver.ClickText("HelpSupport".Localization());
        }),
        new("profile", driver => driver.Game.mainSys.ShowProfileView()),
        new("name", driver => driver.Game.userSys.ShowSetNameView(forceSet: false, null)),
        new("transfer", driver => driver.Game.mainSys.controller.ShowView<DataTransferView>(isModal: true)),
        new("talk", driver =>
        {
            Tell(driver, 1013);
            driver.Run(2);
        }),
        new("choice", driver =>
        {
            Tell(driver, 1022);
            driver.ReadOn();
        }),
        new("gift", driver =>
        {
            Tell(driver, 1014);
            driver.ReadOn();
            // Reading stops at the choice; answer 0 lets the talk go on to the line that carries
            // an icon tag.
            driver.Answer(0);
            driver.ReadUntil(line => line.Contains("<icon="));
            driver.Run(1);
        }),
        new("links", driver =>
        {
            Array.ForEach(["PrivacyPolicy", "StorePage", "SupportMail", "Chat"], link => driver.Settings[$"Links:{link}"] = "set");
            driver.Game.mainSys.ShowSettingsView();
        }),
        new("castle_pop", driver => driver.WaitFor<MainScreenView>().castlePopView.Active = true),
        new("morning", driver =>
        {
            // The score is set before the restart, so that the game starts again with this stage
            // already scored.
            GameData.FindStage(Constants.MaxStages)!.SetScore(1);
            driver.Restart().Run(4);
        }),
        new("king", driver =>
        {
            Tell(driver, Homecoming.FirstEventId + 1);
            driver.ReadOn();
            driver.Run(1);
        }),
        new("the_end", driver =>
        {
            Tell(driver, Homecoming.LastEventId);
            driver.ReadOn();
        }),
        new("dusk", driver => driver.Game.SetColorMode(GameSettings.ColorMode.Dark)),
    ];

    protected override void CloseDialogs(GameDriver driver)
    {
        // Talk boxes are closed here, before the base class closes its share.
        driver.All<NpcDialogView>().ForEach(box => box.CloseView());
        base.CloseDialogs(driver);
    }

    /// <summary>
    /// The event is unlocked before the tap, because the tap starts the talk with the villager whom
    /// the event's row names.
    /// </summary>
    private static void Tell(GameDriver driver, int eventId)
    {
        driver.Game.eventSys.UnlockEvent(eventId);
        driver.TapVillager(driver.Game.eventSys.GetEvent(eventId).config.targetNPC);
    }
}
