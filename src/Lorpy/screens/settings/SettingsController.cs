namespace Lorpy.Screens;

/// <summary>What the settings dialog's buttons do. The outside addresses are build settings; an empty one has no button.</summary>
public sealed class SettingsController : BaseViewController<SettingsView>
{
    private static Game game => Game.Instance;

    private static string? SupportMail => Link("SupportMail") is { } address
        ? $"mailto:{address}?subject={Uri.EscapeDataString("INQUIRY")}&body={Uri.EscapeDataString("Write here")}"
        : null;

    public override void Init(BaseView view)
    {
        base.Init(view);
        this.view.Button("MiddleViewTop/BackupButton").Clicked += () => game.userSys.Backup();
        this.view.Button("MiddleViewBottom/LanguageButton").Clicked += () => game.mainSys.ShowLanguagesView();
        this.view.Button("MiddleViewBottom/ColorModeButton").Clicked += SwitchGameColorMode;
        this.view.Button("BottomView/Buttons/HelpButton").Clicked += ShowHelp;
        BindLink("MiddleViewBottom/DiscordButton", Link("Chat"));
        this.view.hasChat = Link("Chat") is not null;
        BindLink("BottomView/Buttons/TermsButton", Link("PrivacyPolicy"));
        BindLink("BottomView/Buttons/AboutButton", Link("StorePage"));
        BindLink("BottomView/Buttons/ContactButton", SupportMail);

        // A backup ends in an alert, so the time of the last one is new by the time that shows.
        NotificationCenter.Instance.AddObserver(Constants.NotificationOnShowView, _ =>
        {
            if (view.isShowing)
            {
                view.UpdateView();
            }
        });
    }

    public void SwitchGameColorMode()
    {
        game.SetColorMode(GameSettings.colorMode switch
        {
            GameSettings.ColorMode.Default => GameSettings.ColorMode.Warm,
            GameSettings.ColorMode.Warm => GameSettings.ColorMode.Dark,
            _ => GameSettings.ColorMode.Default,
        });
        view.UpdateView();
    }

    private static string? Link(string name) => Platform.Settings[$"Links:{name}"] is { Length: > 0 } address ? address : null;

    private static void ShowHelp() => ConfigManager.Instance.LoadString("FAQ", LxLocalizable.Label(), text =>
        game.ShowAlertScrollableText(
            "FAQ".Localization(), text ?? "", (SupportMail is null ? "Close" : "Contact").Localization(), Contact));

    private static void Contact()
    {
        if (SupportMail is { } address)
        {
            Platform.Device.OpenUrl(address);
        }
    }

    private void BindLink(string path, string? address)
    {
        view.Button(path).Active = address is not null;
        view.Button(path).Clicked += () => Platform.Device.OpenUrl(address);
    }
}
