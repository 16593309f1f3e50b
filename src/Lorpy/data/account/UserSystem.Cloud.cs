/*
 * Uploads the state in memory to the server and puts a downloaded copy in its place. Backup saves,
 * posts the encoded state and then records the server's time, which spaces the uploads. Both
 * restore entries end in Restore, which adopts the returned image and lets FinishRestore take over
 * the keys and write the save. The field _mayOverwrite ties this to saving: Backup refuses while
 * it is false, and a restore sets it only once the new state and its check key are in memory. Each
 * network result comes back through a callback, so the calling method returns before the outcome
 * is known.
 */
namespace Lorpy.Data;

public sealed partial class UserSystem
{
    /// <summary>
    /// Seconds that must pass after the server's time for the last backup: after one at 1000, a
    /// call at 1019 is refused and one at 1020 goes through.
    /// </summary>
    private const int BackupInterval = 20;
    private const int FirstUserId = 10_000_000;
    private const int SecretLength = 16;
    private const int ShortestRestorableGid = 9;
    private const string RestorePath = "/cloud/restore/secret";

    private int _lastBackupTime;

    public void Backup()
    {
        // A state that is not yet known to belong to the account must not replace the copy on the
        // server, so being logged in is not enough.
        if (!_mayOverwrite || !GameData.player.IsLogin())
        {
            ShowNotice("BackupFail", "LoginToBackup");
            return;
        }

        if (TimeService.Now() < _lastBackupTime + BackupInterval)
        {
            ShowNotice("BackupFail", "BackupFailDesc");
            return;
        }

        // Stamps lastSaveTime before the state is encoded. The upload is built from memory, not
        // from the file, so it goes ahead even if this write fails or saves are held.
        SaveData();
        game.ShowConnecting();
        var request = new JsonObject { ["token"] = GameData.player.token, ["game_data"] = EncodeDataBase64() };
        netService.PostRequest("/cloud/backup", request, (code, message, data) =>
        {
            game.HideConnecting();
            if (code != APIError.SUCCESS)
            {
                Log.Debug($"backup=>{message}");
                game.ShowAlert("BackupFail".Localization(), message);
                return;
            }

            // The settings show this time, so it is written at once: a game killed now still knows it backed up.
            GameData.lastUploadTime = _lastBackupTime = data.GetInt("time");
            SaveData();
            ShowNotice("BackupSuccess", "BackupSuccessDesc");
        });
    }

    /// <summary>The secret may be written in groups, as the profile shows it.</summary>
    public void RestoreBySecret(string? secret, int userId)
    {
        // Reduces the input to bare capitals before its length is checked: "ab-cd ef" becomes
        // "ABCDEF", and null becomes an empty string.
        secret = string.Concat(secret?.Where(letter => letter != '-' && !char.IsWhiteSpace(letter)) ?? []).ToUpperInvariant();
        if (secret.Length == 0)
        {
            ShowNotice("SecretIsRequired", "PlsInputSecret");
        }
        else if (userId < FirstUserId || secret.Length != SecretLength)
        {
            ShowNotice("DataTransferError", "DataTransferErrorDesc");
        }
        else
        {
            Restore(new JsonObject { ["secret"] = secret, ["user_id"] = userId }, RestorePath);
        }
    }

    public void RestoreByGid()
    {
        game.ShowConnecting();
        AuthenticateSocail(signedIn =>
        {
            game.HideConnecting();
            // A failed sign-in or an id of fewer than nine characters ends the attempt here, with
            // no request sent and the state unchanged.
            if (signedIn && Platform.Device.SocialId is { Length: >= ShortestRestorableGid } gid)
            {
                Restore(new JsonObject { ["gid"] = gid }, RestorePath);
            }
        });
    }

    public void AuthenticateSocail(Action<bool> callback) => Platform.Device.SignIn(callback);

    public void BindToSocial() => game.ShowAlert("", "Not Supported!".Localization());

    /// <summary>A transfer is offered only to an installation that has no game to lose.</summary>
    public void ShowDataTransferView()
    {
        if (!SaveDataExist())
        {
            controller.ShowView<DataTransferView>();
        }
    }

    public void ShowDataTransferHelper() => game.ShowAlertDocument("AboutDataTransfer".Localization(), "DataTransfer");

    public string EncodeDataBase64() => EncodeDataBase64(GetRawData());

    public static string EncodeDataBase64(byte[] bytes) => Convert.ToBase64String(bytes);

    private static bool DecodeDataBase64(string text)
    {
        // Base64 yields at most three bytes for four characters, so an array as long as the text
        // has room for the result. The bytes past the decoded ones stay zero and are handed on
        // with the image.
        var image = new byte[text.Length];
        // Backslashes are dropped before decoding. Text that is still not Base64 gives false
        // without reaching TryAdopt, so the current state stays.
        return Convert.TryFromBase64String(text.Replace("\\", ""), image, out _) && TryAdopt(image);
    }

    private void Restore(JsonObject request, string path)
    {
        request["device_id"] = Platform.Device.Id;
        request["model"] = Platform.Device.Model;
        game.ShowConnecting();
        netService.PostRequest(path, request, (code, message, data) =>
        {
            game.HideConnecting();
            if (code != APIError.SUCCESS)
            {
                game.ShowAlert("DataTransferError".Localization(), message);
            }
            else if (DecodeDataBase64(data.GetString("game_data")))
            {
                FinishRestore(data);
            }
            else
            {
                ShowNotice("DataTransferError", "BackupDamaged");
            }
        });
    }

    /// <summary>
    /// Runs when the downloaded state has already replaced the one in memory. The check key must be
    /// set before the save, which is signed with it, and _mayOverwrite must be true or TrySaveData
    /// returns false without writing.
    /// </summary>
    private void FinishRestore(JsonObject data)
    {
        _checkKey = data.GetString("check_key");
        GameData.player.secret = data.GetString("secret");
        if (GameData.platform != GameData.RunningPlatform)
        {
            GameData.ResetPlatform();
            game.inventorySys.ClearCarrots();
        }

        _mayOverwrite = true;
        // TrySaveData writes even while saves are held and tells whether the state reached the
        // disk. On success the alert leads to quitting; on failure the adopted state is cleared,
        // so the game doesn't run on an account it could not store.
        if (TrySaveData())
        {
            game.ShowAlert("APISuccess".Localization(), "TransferSuccess".Localization(), _ => Platform.Device.Quit(), "OK".Localization());
        }
        else
        {
            ForgetAccount();
        }
    }

    private void ShowNotice(string titleKey, string contentKey) => game.ShowAlert(titleKey.Localization(), contentKey.Localization());
}
