using System.Globalization;

namespace Lorpy.Screens;

/// <summary>Volumes, backup, language, colour mode and the links to outside pages.</summary>
public sealed class SettingsView : BaseModalView
{
    public bool hasChat { get; set; }

    private Slider musicSlider => Content<Slider>("TopView/MusicSlider");

    private Slider soundSlider => Content<Slider>("TopView/SoundSlider");

    public GameButton Button(string path) => Content<GameButton>(path);

    public override void LocalizeView(Notification? notification) => UpdateView();

    public override void UpdateView()
    {
        Button("MiddleViewBottom/LanguageButton").SetText(LxLocalizable.languageString, "LanguageColon".Localization());
        Button("MiddleViewBottom/ColorModeButton").SetText(GameSettings.colorMode.String(), "ColorMode".Localization());
        Button("MiddleViewBottom/DiscordButton").Active = hasChat && LxLocalizable.language != GameLanguage.ChineseSimplified;
        Content<Label>("MiddleViewTop/LastBackupText").Text = "LastBackupTime".Localization(LastBackup());
        Content<Label>("BottomView/VersionText").Text = $"{Platform.Settings["ProductName"]} v {Platform.Device.AppVersion}";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        musicSlider.Changed += GameSettings.SetMusicVol;
        soundSlider.Changed += GameSettings.SetSoundVol;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        musicSlider.SetWithoutNotify(GameSettings.musicVol);
        soundSlider.SetWithoutNotify(GameSettings.soundVol);
    }

    private static string LastBackup() => GameData.lastUploadTime > 0
        ? TimeService.Instance.GetDateTime(GameData.lastUploadTime).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)
        : "-";
}
