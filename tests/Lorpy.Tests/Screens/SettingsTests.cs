/*
 * Drives the settings, profile, rename and data transfer views as a player would, then checks the
 * stored state or the state after a new start. Each test builds its own GameDriver, so language,
 * name and saved files begin afresh. Text fields are reached through Field, which finds them by
 * their path within a view.
 */
namespace Lorpy.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void LanguageColourModeAndVolumeChangeAtOnceAndAreKept()
    {
        using var driver = new GameDriver().StartInVillage();
        driver.Click<MainScreenView>("Buttons/SettingsButton");
        driver.Press<SettingsView>("TopView/MusicSlider");
        driver.Press<SettingsView>("MiddleViewBottom/ColorModeButton");
        driver.Press<SettingsView>("MiddleViewBottom/LanguageButton");
        driver.ClickText("简体中文");
        driver.Step(2);
        Assert.Equal("三叶婆婆", driver.All<NPC>().Single(npc => npc.npcID == NpcId.Elder).npcName);

        // After a new start the values can only come from what was saved, not from what the views
        // had set in memory.
        driver.Restart();

        Assert.Equal((GameLanguage.ChineseSimplified, GameSettings.ColorMode.Warm), (LxLocalizable.language, GameSettings.colorMode));
        Assert.Equal(0.5f, GameSettings.musicVol, 0.02f);
    }

    [Fact]
    public void ARenamedAndBackedUpPlayerIsRestoredFromWhatTheProfileShows()
    {
        using var driver = new GameDriver().StartInVillage();
        driver.Click<MainScreenView>("UserRankBar/RankButton");
        var (id, secret) = (Field<ProfileView>(driver, "CenterView/PlayerId"), Field<ProfileView>(driver, "CenterView/Secret"));
        // Typing into the id must change nothing: its text is read next and has to be the real id
        // for the restore to succeed.
        driver.Type(id, "cannot be changed");
        var credentials = (Id: id.Text, Secret: secret.Text);
        driver.Press<ProfileView>("TopView/NameButton");
        // The spaces around the name have to be gone by the end, where the nickname is exactly
        // "Bramble".
        driver.Type(Field<SetNameView>(driver, ""), " Bramble ");
        driver.ClickText("OK");
        driver.Close<ProfileView>();

        driver.Clock.Advance(TimeSpan.FromHours(3));
        driver.Click<MainScreenView>("Buttons/SettingsButton");
        driver.Press<SettingsView>("MiddleViewTop/BackupButton");
        driver.CloseAlert();
        Assert.Contains("2027-03-01 15:00", driver.TextOf<SettingsView>("MiddleViewTop/LastBackupText"));

        // The game is stopped before its player file is deleted. The next launch then finds no
        // player, and the name can only come back through the id and secret.
        driver.Quit();
        File.Delete(Path.Combine(driver.DataFolder, UserSystem.PlayerDataFile));
        driver.LaunchToTitle().Game.userSys.ShowDataTransferView();
        driver.Type(Field<DataTransferView>(driver, "TopView/PlayerId"), credentials.Id);
        driver.Type(Field<DataTransferView>(driver, "TopView/Secret"), credentials.Secret);
        driver.Press<DataTransferView>("TopView/RestoreButton");
        driver.TopAlert();

        Assert.Equal("Bramble", GameData.player.nickname);
    }

    [Fact]
    public void TheNameFieldHasTheKeysAgainAfterABlankNameAndSaysSoWhenItCutsOne()
    {
        using var driver = new GameDriver().StartInVillage();
        driver.Click<MainScreenView>("UserRankBar/RankButton");
        driver.Press<ProfileView>("TopView/NameButton");
        var field = Field<SetNameView>(driver, "");
        driver.Type(field, "   ");
        driver.ClickText("OK");
        Assert.Equal("NameCantNull".Localization(), driver.TopAlert().contentText.Text);
        driver.AnswerAlert();
        driver.Step(2);

        Assert.True(field.IsFocused);
        // The first text is cut to 16 characters, "Bartholomew Bram". The further "e" meets a full
        // field and must neither get in nor add a second notice.
        Input.ReportText("Bartholomew Bramblewick");
        Input.ReportText("e");
        driver.Step(2);
        Assert.Equal(
            ("Bartholomew Bram", 1),
            (field.Text, driver.All<Label>().Count(label => label.Text == "NameCut".Localization())));

        driver.ClickText("OK");
        Assert.Equal("Bartholomew Bram", GameData.player.nickname);
    }

    [Fact]
    public void OnlyALinkWithAnAddressHasAButton()
    {
        using var driver = new GameDriver();
        (driver.Settings["Links:SupportMail"], driver.Settings["Links:Chat"]) = ("help@example.org", "https://example.org/chat");
        driver.StartInVillage().Game.mainSys.ShowSettingsView();
        var view = driver.WaitFor<SettingsView>();
        // Only the chat link has an address among these three, so the other two buttons stay
        // hidden.
        Assert.Equal((true, false, false), (view.discordButton.Active, view.termsButton.Active, view.aboutButton.Active));

        driver.Click(view.contactButton);
        Assert.Equal("mailto:help@example.org?subject=INQUIRY&body=Write%20here", Platform.Device.LastOpenedUrl?.OriginalString);

        driver.Game.mainSys.ChangeLanguage(GameLanguage.ChineseSimplified);
        driver.Step(2);
        // The chat address is still set here, so the button's visibility depends on the language
        // as well.
        Assert.False(view.discordButton.Active);
    }

    /// <summary>
    /// The name is the field's path without its ending: "TopView/Secret" finds
    /// "TopView/SecretInputField", and an empty name finds a field called just "InputField".
    /// </summary>
    private static InputField Field<TView>(GameDriver driver, string name)
        where TView : BaseModalView =>
        (InputField)driver.PartOf<TView>($"{name}InputField");
}
