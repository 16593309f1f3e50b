/*
 * Fills the dialog from a Player and offers renaming through the user system. The id and secret go
 * into input fields made read-only.
 */
namespace Lorpy.Screens;

/// <summary>The player's name and rank, and the id and secret that restore a backup.</summary>
public sealed class ProfileView : BaseModalView
{
    private const int SecretGroupLength = 4;

    private Label nicknameText => Content<Label>("TopView/UserNameText");

    public void UpdateView(Player player)
    {
        nicknameText.Text = string.IsNullOrEmpty(player.nickname) ? "NamelessPlayer".Localization() : player.nickname;
        Content<Label>("TopView/Icon/RankText").Text = $"{player.rank}";
        ShowForCopying("PlayerIdInputField", $"{player.playerID}");
        // Splits the secret for easier reading: "abcdefghij" becomes "abcd-efgh-ij". A missing
        // secret gives an empty field.
        var groups = (player.secret ?? "").Chunk(SecretGroupLength).Select(group => new string(group));
        ShowForCopying("SecretInputField", string.Join('-', groups));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The callback writes the new name straight into the label, without another UpdateView.
        Content<Button>("TopView/NameButton").Clicked += () =>
            Game.Instance.userSys.ShowSetNameView(forceSet: false, nickname => nicknameText.Text = nickname);
    }

    private void ShowForCopying(string name, string text)
    {
        var input = Content<InputField>($"CenterView/{name}");
        (input.Text, input.ReadOnly) = (text, true);
    }
}
