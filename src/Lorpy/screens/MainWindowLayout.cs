namespace Lorpy.Screens;

/// <summary>The views of the main window, lowest first: a dialog comes after every view that opens it.</summary>
internal static class MainWindowLayout
{
    public static MainWindowController Create() => Ui.Window<MainWindowController>(UiLayer.MainWindow, [
        // The village
        MainScreenLayout.Create(),

        // Settings and account
        SettingsLayout.Create(),
        SettingsLayout.Languages(),
        AccountLayout.Profile(),
        AccountLayout.SetName(),
        AccountLayout.DataTransfer(),

        // Tasks, daily rewards and challenges
        TaskLayout.Create(),
        DailyRewardsLayout.LoginBonus(),
        DailyRewardsLayout.Videos(),
        DailyRewardsLayout.NewUser(),
        ChallengeLayout.List(),
        ChallengeLayout.PrizeChoice(),

        // Units, bag, castle and workers
        .. CollectionLayout.Views(),

        // Gold pass, which the castle looks also offer
        PassLayout.GoldPass(),
    ]).Configure(window => window.Active = true);
}
