/*
 * Registers a new player or logs in an existing one, and joins that to the save. A first run goes
 * from CreateUser through Register to FirstLogin, writing the save after each success. A later run
 * goes from LoadUser to Login to CheckGameData, because the save supplies the id and secret for
 * the login, and the login supplies the key that checks the save. Login is shared by both paths
 * and fills in the token and _checkKey before it reports success.
 */
namespace Lorpy.Data;

// Each callback is answered once: with null on success, otherwise with the text to show the player.
public sealed partial class UserSystem
{
    /// <summary>
    /// Three hours in seconds: a login at 1,000,000 gives an expiry of 1,010,800.
    /// </summary>
    private const int TokenLifetime = 3 * 60 * 60;
    private const int ShortestGid = 6;

    /// <summary>The first run: begins a game, registers it and logs in.</summary>
    public void CreateUser(Action<string?> onComplete)
    {
        CreateNewUserData();
        if (GameData.player.playerID == 0)
        {
            Register(onComplete);
        }
        else
        {
            // An earlier try got as far as registering.
            FirstLogin(onComplete);
        }
    }

    public void CreateNewUserData()
    {
        GameData.NewData();
        GameData.lastSaveTime = DateTimeUtil.UnixTimestamps();
    }

    /// <summary>Every later run: reads the save, logs in, and checks the save against the account.</summary>
    public void LoadUser(Action<string?> onComplete)
    {
        // Leaves _mayOverwrite false, so SaveData writes nothing until CheckGameData has accepted
        // the file.
        LoadGameData(out var error);
        if (error is not null)
        {
            onComplete(error);
            return;
        }

        // With zero here the backup interval doesn't hold back the first backup after a load.
        _lastBackupTime = 0;
        Login(error =>
        {
            if (error is null)
            {
                // Needs the check key that Login has just stored. A refusal here replaces the null
                // error, so the caller sees a failed load even though the login succeeded.
                CheckGameData(out error);
            }

            onComplete(error);
        });
    }

    private static int GetPlatform() => Platform.Device.PlatformName switch
    {
        "macOS" => 4,
        "Windows" => 5,
        _ => 0,
    };

    private static string GetExtraInfo() => $"[system=>{Platform.Device.OperatingSystem},model=>{Platform.Device.Model}]";

    private void Register(Action<string?> onComplete)
    {
        var request = new JsonObject
        {
            ["model"] = Platform.Device.Model,
            ["device_id"] = Platform.Device.Id,
            ["extra_info"] = GetExtraInfo(),
            ["gid"] = Platform.Device.SocialId is { Length: >= ShortestGid } gid ? gid : null,
            ["country"] = Platform.Device.Language.ToString(),
            ["platform"] = GetPlatform(),
        };
        netService.PostRequest("/user/register", request, (code, message, data) =>
        {
            if (code != APIError.SUCCESS)
            {
                Log.Warning($"register=> {message}");
                onComplete(message);
                return;
            }

            GameData.player.playerID = data.GetInt("user_id");
            GameData.player.secret = data.GetString("secret");
            // Must come before SaveData, which otherwise writes nothing. Saving now puts the new
            // id and secret on disk, so a run that ends before the first login can still use the
            // same account.
            _mayOverwrite = true;
            SaveData();
            FirstLogin(onComplete);
        });
    }

    /// <summary>
    /// The second save replaces the one made at registration with one signed by the check key that
    /// the login brought.
    /// </summary>
    private void FirstLogin(Action<string?> onComplete) => Login(error =>
    {
        if (error is null)
        {
            SaveData();
        }

        onComplete(error);
    });

    private void Login(Action<string?> onComplete)
    {
        var request = new JsonObject
        {
            ["device_id"] = Platform.Device.Id,
            ["model"] = Platform.Device.Model,
            ["user_id"] = GameData.player.playerID,
            ["secret"] = GameData.player.secret,
            ["value"] = GameData.carrots,
        };
        netService.PostRequest("/user/login", request, (code, message, data) =>
        {
            if (code != APIError.SUCCESS)
            {
                Log.Debug($"login=>{message}");
                // Only these five codes blame the save or the account. Any other failure sets the
                // flag to false, which marks the login as worth trying again.
                IsSaveRefused = code is APIError.ERR_USER_NOT_EXIST or APIError.ERR_SECRET or APIError.ERR_RECORDS_LOST
                    or APIError.ERR_RECORDS_OLDER or APIError.ERR_RECORD_DAMAGED;
                onComplete(code is APIError.ERR_USER_NOT_EXIST or APIError.ERR_SECRET ? "AccountUnknown".Localization() : message);
                return;
            }

            var time = data.GetInt("time");
            GameData.player.token = data.GetString("token");
            GameData.player.tokenExpiredAt = time + TokenLifetime;
            _checkKey = data.GetString("check_key");
            // The token and check key must be in place by now, since the callback may check or
            // write the save. It runs before the time service is given this login's time.
            onComplete(null);
            timeService.SetLoginTime(time);
        });
    }
}
