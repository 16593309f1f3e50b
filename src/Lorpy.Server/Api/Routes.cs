namespace Lorpy.Server;

/// <summary>Which handler answers which path. A handler returns the reply's data, or throws an <see cref="ApiException"/>.</summary>
internal sealed class Routes(Accounts accounts)
{
    private readonly Dictionary<string, Func<ApiCall, JsonObject>> _handlers = [];

    /// <summary>Adds a path that only a logged-in player may call.</summary>
    public void Map(string path, Func<ApiCall, Session, JsonObject> handler) =>
        MapWithoutToken(path, call => handler(call, accounts.Resume(call.OptionalText("token") ?? "")));

    public void MapWithoutToken(string path, Func<ApiCall, JsonObject> handler) => _handlers.Add(GameServer.PathPrefix + path, handler);

    public JsonObject Dispatch(string path, ApiCall call) =>
        _handlers.TryGetValue(path, out var handler) ? handler(call) : throw new ApiException(APIError.ERR_URL, "No such path.");
}
