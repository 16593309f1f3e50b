/*
 * Sends JSON to the game server in an encrypted envelope and hands back the decrypted reply.
 * PostRequest starts Send as a routine on Game, which posts, waits frame by frame and repeats
 * attempts that could not connect. Open decrypts and checks a successful answer, and Failure
 * builds a reply of the same shape for what went wrong, so callbacks handle a single form.
 */
using System.Collections;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Lorpy.App;

/// <summary>The client of the game server. Every request is answered exactly once, in a later frame, whatever goes wrong.</summary>
public sealed class NetService : Singleton<NetService>
{
    /// <summary>
    /// Counts the repeats after the first attempt, so a request is tried at most 31 times.
    /// </summary>
    private const int RetryBudget = 30;
    private const int RetriesBetweenPauses = 10;
    private const float RetryPauseSeconds = 0.5f;

    /// <summary>Answers (result code, its localised description, the reply's data).</summary>
    public void PostRequest(string path, JsonObject json, Action<int, string, JsonObject>? callback) => PostRequest(path, json, reply =>
    {
        var code = reply.GetInt("code");
        // A reply may carry null or a list as its data; callers then get an empty object and need
        // no null check.
        var data = reply["data"] as JsonObject ?? [];
        callback?.Invoke(code, APICodeDescription.GetErrorDescription(code, data), data);
    });

    /// <summary>Answers the whole reply object.</summary>
    public void PostRequest(string path, JsonObject json, Action<JsonObject> callback) =>
        Game.Instance.StartRoutine(Send(Constants.ServerURL + path, json.ToJsonString(), callback));

    private static string BuildRequestKey() => Platform.Settings.Require("RequestKey");

    private static IEnumerator Send(string url, string text, Action<JsonObject> callback)
    {
        for (var budget = RetryBudget; ; budget--)
        {
            // Declared inside the loop so that each attempt has its own result, which the callback
            // of another attempt cannot fill.
            HttpResult? result = null;
            var body = Encoding.UTF8.GetBytes(Aes256CbcEncrypter.Encrypt(text, BuildRequestKey()));
            Platform.Http.Post(url, body, "text/plain", ended => result = ended);
            while (result == null)
            {
                yield return null;
            }

            // Only a request that never reached the server may be sent again: any other could be acted on twice.
            if (result.Kind != HttpResultKind.ConnectionError || budget == 0)
            {
                // Whatever kind of failure ended the request, the caller sees ERR_NO_CONNECTION.
                callback(result.Kind == HttpResultKind.Success ? Open(result.Text) : Failure(APIError.ERR_NO_CONNECTION));
                yield break;
            }

            Log.Debug($"Connection Error retry times:{budget}");
            // True at 30, 20 and 10, so the first failure is followed by a pause and the waits add
            // up to 1.5 seconds at most.
            if (budget % RetriesBetweenPauses == 0)
            {
                yield return Wait.RealSeconds(RetryPauseSeconds);
            }
        }
    }

    private static JsonObject Open(string envelope)
    {
        try
        {
            // A reply that decrypts but lacks a field is only logged, while one that cannot be
            // decrypted or parsed also raises an alert. Both end as ERR_INVALID_DATA.
            if (JsonNode.Parse(Aes256CbcEncrypter.Decrypt(envelope, BuildRequestKey())) is JsonObject reply && IsComplete(reply))
            {
                return reply;
            }

            Log.Warning("response error");
        }
        catch (Exception error) when (error is CryptographicException or JsonException or ArgumentException)
        {
            Log.Warning($"Error decrypting: {error.Message}");
            Game.Instance.ShowAlert("UnknownError".Localization(), "ErrInvalidData".Localization());
        }

        return Failure(APIError.ERR_INVALID_DATA);
    }

    /// <summary>
    /// GetString reads numbers and text alike, so a code of 0 or "0" passes, while a missing one
    /// reads as empty and fails. The other two fields need only be present.
    /// </summary>
    private static bool IsComplete(JsonObject reply) =>
        int.TryParse(reply.GetString("code"), out _) && reply.ContainsKey("msg") && reply.ContainsKey("data");

    private static JsonObject Failure(int code) =>
        new() { ["code"] = code, ["msg"] = APICodeDescription.GetErrorDescription(code), ["data"] = new JsonObject() };
}
