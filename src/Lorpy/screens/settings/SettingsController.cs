/*
 * Connects the settings dialog's buttons to the systems that do the work: backup and social login,
 * the list of languages, the colour mode, the help text and the outside links. Init subscribes the
 * handlers, and the view decides which of the link buttons can be seen. While the dialog is on
 * screen, the controller also refreshes it whenever another view is shown.
 */
namespace Lorpy.Screens;

/// <summary>What the settings dialog's buttons do.</summary>
public sealed class SettingsController : BaseViewController<SettingsView>
{
    public override void Init(BaseView view)
    {
        base.Init(view);
        // The parameter hides the member of the same name, and only the member is typed as
        // SettingsView, with the button properties used below.
        var dialog = this.view;
        dialog.backupButton.Clicked += HandleBackupButtonEvent;
        dialog.gameCenterButton.Clicked += LoginGameCenter;
        dialog.languageButton.Clicked += HandleLanguageButtonEvent;
        dialog.colorModeButton.Clicked += SwitchGameColorMode;
        dialog.discordButton.Clicked += HandleDiscordButtonEvent;
        dialog.helpButton.Clicked += HandleHelpButtonEvent;
        dialog.termsButton.Clicked += HandleTermsButtonEvent;
        dialog.aboutButton.Clicked += HandleAboutButtonEvent;
        dialog.contactButton.Clicked += HandleContactButtonEvent;
    }

    // A backup ends in an alert, so the time of the last one is new by the time that shows.
    public override void ViewDidAppear()
    {
        NotificationCenter.Instance.AddObserver(Constants.NotificationOnShowView, OnShowView);
        view.UpdateView();
    }

    /// <summary>
    /// Undoes the subscription made in ViewDidAppear, so a dialog that has gone does not keep
    /// refreshing.
    /// </summary>
    public override void ViewWillDisappear() => NotificationCenter.Instance.RemoveObserver(Constants.NotificationOnShowView, OnShowView);

    public void SwitchGameColorMode()
    {
        // Cycles Default, Warm, Dark and back to Default; the last arm also catches any other
        // value.
        Game.SetColorMode(GameSettings.colorMode switch
        {
            GameSettings.ColorMode.Default => GameSettings.ColorMode.Warm,
            GameSettings.ColorMode.Warm => GameSettings.ColorMode.Dark,
            _ => GameSettings.ColorMode.Default,
        });
        view.UpdateView();
    }

    private static void HandleBackupButtonEvent() => Game.userSys.Backup();

    private static void LoginGameCenter() => Game.userSys.BindToSocial();

    private static void HandleLanguageButtonEvent() => Game.mainSys.ShowLanguagesView();

    /// <summary>
    /// The address can be null. SettingsView.UpdateView hides the button in that case, and the
    /// other link buttons rely on the same rule.
    /// </summary>
    private static void HandleDiscordButtonEvent() => Platform.Device.OpenUrl(OutsideLinks.Chat);

    private static void HandleTermsButtonEvent() => Platform.Device.OpenUrl(OutsideLinks.PrivacyPolicy);

    private static void HandleAboutButtonEvent() => Platform.Device.OpenUrl(OutsideLinks.StorePage);

    private static void HandleContactButtonEvent() => Platform.Device.OpenUrl(OutsideLinks.SupportMail);

    /// <summary>
    /// The text arrives in a callback, and a null one shows as an empty alert. Without a support
    /// address the alert's button reads Close and has no action.
    /// </summary>
    private static void HandleHelpButtonEvent() => ConfigManager.Instance.LoadString("FAQ", LxLocalizable.Label(), text =>
    {
        var canWrite = OutsideLinks.SupportMail is not null;
        Game.ShowAlertScrollableText(
            "FAQ".Localization(), text ?? "", (canWrite ? "Contact" : "Close").Localization(), canWrite ? HandleContactButtonEvent : null);
    });

    private void OnShowView(Notification notification) => view.UpdateView();
}
