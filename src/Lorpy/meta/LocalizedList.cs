namespace Lorpy.Meta;

/// <summary>Fetches the lists that the server writes in the player's language.</summary>
internal static class LocalizedList
{
    /// <summary>
    /// Hands over the objects of the reply's array <paramref name="field"/>. A failure is only logged. <paramref name="then"/>
    /// runs after either.
    /// </summary>
    public static void Fetch(string path, string field, string failureLine, Action<List<JsonObject>> take, Action? then = null)
    {
        var language = LxLocalizable.language == GameLanguage.ChineseSimplified ? "zh" : "en";
        var request = new JsonObject { ["token"] = GameData.player.token, ["language"] = language };
        NetService.Instance.PostRequest(path, request, (code, _, data) =>
        {
            if (code == APIError.SUCCESS)
            {
                take([.. data.GetObjects(field)]);
            }
            else
            {
                Log.Debug(failureLine);
            }

            then?.Invoke();
        });
    }

    public static void OnLanguageChanged(Action fetchAgain) =>
        NotificationCenter.Instance.AddObserver(Constants.NotificationLanguageChanged, _ =>
        {
            if (Game.Instance.IsEntered)
            {
                fetchAgain();
            }
        });
}
