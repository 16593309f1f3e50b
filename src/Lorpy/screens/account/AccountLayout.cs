/*
 * Lays out three dialogs whose behaviour lives in their view classes. The views reach controls by
 * path, such as "TopView/RestoreButton", so names and nesting here must match those paths. Profile
 * and DataTransfer share Credentials, under a different group name in each.
 */
namespace Lorpy.Screens;

/// <summary>The dialogs of the player's account: profile, name and data transfer.</summary>
internal static class AccountLayout
{
    public static ProfileView Profile() => Ui.Dialog<ProfileView>(
        "Profile", 1160, 620,
        Ui.Card("TopView").Band(Anchor.Top, 210).With(
            Ui.Icon("Icon", "hud_rank", 170).At(Anchor.Left, 30).With(
                Ui.Text("RankText", TextStyle.Title).FontSized(72).Stretch(36, 42, 36, 36)),
            Ui.Text("UserNameText", TextStyle.Heading).FontSized(60).Aligned(Anchor.Left).Stretch(230, 30, 360, 30).Verbatim(),
            Ui.Button("NameButton", "Rename", Tone.Blue).Sized(300, 112).At(Anchor.Right, -36)),
        Credentials("CenterView").Band(Anchor.Top, 290, -230),
        Ui.Caption("KeepSecretSafe", TextStyle.Note).Band(Anchor.Bottom, 90));

    /// <summary>
    /// SetNameView also reads this limit of 16, to tell when the text has become shorter again.
    /// </summary>
    public static SetNameView SetName() => Ui.Dialog<SetNameView>(
        "YourName", 900, 380,
        Ui.Caption("WhatShallWeCallYou").Band(Anchor.Top, 70),
        Ui.Input("InputField", "TypeYourName").At(0, 34).Configure(input => input.CharacterLimit = 16),
        Ui.Button("OkButton", "OK").At(Anchor.Bottom));

    /// <summary>
    /// The restore button is a child of the well but hangs below its lower edge. The bottom group
    /// starts inactive.
    /// </summary>
    public static DataTransferView DataTransfer() => Ui.Dialog<DataTransferView>(
        "DataTransferTitle", 1160, 540,
        Ui.Caption("DataTransferHint").Band(Anchor.Top, 80),
        Credentials("TopView").Band(Anchor.Top, 290, -96).With(
            Ui.Button("RestoreButton", "RestoreBackup", icon: "icon_cloud").Sized(420, 120).At(Anchor.Bottom, 0, -154)),
        Ui.Group("BottomView", Ui.Button("GameCenterButton", "GameServices", Tone.Blue).At(Anchor.BottomRight)).Inactive())
        .WithInfoButton();

    /// <summary>
    /// The fields are 104 high and their centres 128 apart, which leaves a gap of 24.
    /// </summary>
    private static Image Credentials(string name) => Ui.Well(name).With(
        Field("PlayerIdInputField", "PlayerIdLabel").At(Anchor.Right, -40, 64),
        Field("SecretInputField", "SecretLabel").At(Anchor.Right, -40, -64));

    /// <summary>
    /// The caption is a child of the field, set outside its left edge, so the two move together.
    /// </summary>
    private static InputField Field(string name, string key) => Ui.Input(name).Sized(800, 104).With(
        Ui.Caption(key).Aligned(Anchor.Left).Sized(260, 70).At(Anchor.Left, -276));
}
