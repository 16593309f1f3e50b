/*
 * Gives the controller its buttons by path and fills in whatever can change: language, colour
 * mode, time of the last backup, version and the links on offer. UpdateView only assigns values,
 * so it can be run again at any time. The community link needs an address and is also hidden when
 * the language is Simplified Chinese. The volume sliders bypass the controller and exchange their
 * values with GameSettings directly.
 */
using System.Globalization;

namespace Lorpy.Screens;

/// <summary>Volumes, backup, language, colour mode and the links to outside pages.</summary>
public sealed class SettingsView : BaseModalView
{
    /// <summary>
    /// This path and the ones below must match the node names in SettingsLayout.
    /// </summary>
    public GameButton backupButton => Content<GameButton>("MiddleViewTop/BackupButton");

    public GameButton gameCenterButton => Content<GameButton>("MiddleViewTop/GameCenterButton");

    public GameButton languageButton => Content<GameButton>("MiddleViewBottom/LanguageButton");

    public GameButton colorModeButton => Content<GameButton>("MiddleViewBottom/ColorModeButton");

    public GameButton discordButton => Content<GameButton>("MiddleViewBottom/DiscordButton");

    public GameButton helpButton => Content<GameButton>("BottomView/Buttons/HelpButton");

    public GameButton termsButton => Content<GameButton>("BottomView/Buttons/TermsButton");

    public GameButton aboutButton => Content<GameButton>("BottomView/Buttons/AboutButton");

    public GameButton contactButton => Content<GameButton>("BottomView/Buttons/ContactButton");

    private Slider musicSlider => Content<Slider>("TopView/MusicSlider");

    private Slider soundSlider => Content<Slider>("TopView/SoundSlider");

    /// <summary>
    /// The notification is not needed, since UpdateView looks up every localized text again.
    /// </summary>
    public override void LocalizeView(Notification? notification) => UpdateView();

    public override void UpdateView()
    {
        languageButton.SetText(LxLocalizable.languageString, "LanguageColon".Localization());
        colorModeButton.SetText(GameSettings.colorMode.String(), "ColorMode".Localization());
        Content<Label>("MiddleViewTop/LastBackupText").Text = "LastBackupTime".Localization(LastBackup());
        Content<Label>("BottomView/VersionText").Text = $"{Platform.Settings["ProductName"]} v {Platform.Device.AppVersion}";

        // A link without an address would be a dead button.
        discordButton.Active = OutsideLinks.Chat is not null && LxLocalizable.language != GameLanguage.ChineseSimplified;
        termsButton.Active = OutsideLinks.PrivacyPolicy is not null;
        aboutButton.Active = OutsideLinks.StorePage is not null;
        contactButton.Active = OutsideLinks.SupportMail is not null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribed on creation, while the values are loaded on each enabling, so reopening the
        // dialog adds no second handler.
        musicSlider.Changed += GameSettings.SetMusicVol;
        soundSlider.Changed += GameSettings.SetSoundVol;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Loads the stored volume without raising Changed, which would send the same value
        // straight back to GameSettings.
        musicSlider.SetWithoutNotify(GameSettings.musicVol);
        soundSlider.SetWithoutNotify(GameSettings.soundVol);
    }

    /// <summary>
    /// An upload time of 0 or less counts as no backup and shows a dash. The invariant culture
    /// keeps digits and calendar the same whatever the device's region.
    /// </summary>
    private static string LastBackup() => GameData.lastUploadTime > 0
        ? TimeService.Instance.GetDateTime(GameData.lastUploadTime).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)
        : "-";
}
