/*
 * Builds the node trees of the settings dialog and of the language list. The node names are a
 * contract: SettingsView finds its controls by paths such as MiddleViewTop/BackupButton, and
 * LanguagesView looks for its buttons under Languages, so a rename here needs the same change
 * there. Buttons created without a text key get their captions from the views' UpdateView.
 */
namespace Lorpy.Screens;

/// <summary>The settings dialog and the list of languages.</summary>
internal static class SettingsLayout
{
    /// <summary>
    /// The offsets of the upper bands add up from the heights above them: 250 + 20 = 270, then 270
    /// + 160 + 22 = 452. A change to one height therefore moves every later offset.
    /// </summary>
    public static SettingsView Create() => Ui.Dialog<SettingsView>(
        "Settings", 1400, 820,
        Ui.Well("TopView").Band(Anchor.Top, 250).With(
            Volume("MusicSlider", "Music", Tone.Purple).At(Anchor.Right, -90, 56),
            Volume("SoundSlider", "Sound", Tone.Green).At(Anchor.Right, -90, -56)),
        Ui.Well("MiddleViewTop").Band(Anchor.Top, 160, -270).With(
            Ui.Text("LastBackupText").Aligned(Anchor.Left).Stretch(50, 20, 470, 20),
            Ui.Button("BackupButton", "SaveData", icon: "icon_cloud").Sized(420, 120).At(Anchor.Right, -30),
            Ui.Button("GameCenterButton", "GameServices", Tone.Blue).Sized(380, 120).At(Anchor.Right, -470).Inactive()),
        Row("MiddleViewBottom", 24).Band(Anchor.Top, 156, -452).With(
            Ui.Button("LanguageButton", tone: Tone.Blue).Sized(450, 156).WithSubText(),
            Ui.Button("ColorModeButton", tone: Tone.Blue).Sized(450, 156).WithSubText(),
            Ui.Button("DiscordButton", "Community", Tone.Purple, "icon_heart").Sized(450, 156)),
        Ui.Group("BottomView").Band(Anchor.Bottom, 188).With(
            Row("Buttons", 16).Band(Anchor.Top, 112).With(
                Link("HelpButton", "HelpSupport"), Link("TermsButton", "PrivacyPolicy"),
                Link("AboutButton", "RateForUs"), Link("ContactButton", "Contact")),
            Ui.Text("VersionText", TextStyle.Note).Band(Anchor.Bottom, 52)));

    /// <summary>
    /// Buttons come in the order of supportLanguages, which matters because LanguagesView matches
    /// them by index. Two of them take 2 * 136 + 24 = 296 units of height, and each further one
    /// adds 160.
    /// </summary>
    public static LanguagesView Languages() => Ui.Dialog<LanguagesView>(
        "Language", 760, 330,
        new Flow { Name = "Languages", Axis = Axis.Vertical, Spacing = 24 }.Stretch().With(
            Ui.Repeat(LxLocalizable.supportLanguages.Count, index =>
                Ui.Button($"Language{index}", tone: Tone.Blue, icon: "icon_check", fontSize: 54).Sized(600, 136))));

    private static Flow Row(string name, float spacing) => new() { Name = name, Axis = Axis.Horizontal, Spacing = spacing };

    private static Slider Volume(string name, string key, Tone tone) => Ui.Slider(name, tone).Sized(980, 52).With(
        Ui.Caption(key, TextStyle.Heading).Named("Text").Aligned(Anchor.Left).Sized(220, 72).At(Anchor.Left, -280));

    /// <summary>
    /// Four links with gaps of 16 fill the dialog's width exactly: 4 * 338 + 3 * 16 = 1400.
    /// </summary>
    private static GameButton Link(string name, string key) => Ui.Button(name, key, Tone.Gold, fontSize: 42).Sized(338, 112);
}
