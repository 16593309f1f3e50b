/*
 * Passes the typed id and secret to the user system, which does the restoring. Pressing Enter in
 * the id field moves on to the secret, and Enter there acts like the restore button.
 */
using System.Globalization;

namespace Lorpy.Screens;

/// <summary>Restores a backup from a player id and its secret.</summary>
public sealed class DataTransferView : BaseModalView
{
    private InputField playerIdInputField => Content<InputField>("TopView/PlayerIdInputField");

    private InputField secretInputField => Content<InputField>("TopView/SecretInputField");

    public override void OnClickInfoButton() => Game.Instance.userSys.ShowDataTransferHelper();

    protected override void OnCreate()
    {
        base.OnCreate();
        Content<Button>("TopView/RestoreButton").Clicked += Restore;
        Content<Button>("BottomView/GameCenterButton").Clicked += () => Game.Instance.userSys.RestoreByGid();
        playerIdInputField.Submitted += _ => secretInputField.Focus();
        secretInputField.Submitted += _ => Restore();
    }

    private void Restore()
    {
        // An empty id, one with letters or one too large for an int sends nothing and puts the
        // player back in the id field.
        if (int.TryParse(playerIdInputField.Text, CultureInfo.InvariantCulture, out var playerId))
        {
            Game.Instance.userSys.RestoreBySecret(secretInputField.Text, playerId);
        }
        else
        {
            playerIdInputField.Focus();
        }
    }
}
