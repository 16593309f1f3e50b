/*
 * Turns account requests into calls on the shared accounts store: registering yields an id and a
 * secret, which login then trades for a token.
 */
namespace Lorpy.Server;

/// <summary>Registration, login and the server's time.</summary>
internal sealed class AccountEndpoints(Accounts accounts) : IEndpoints
{
    public const string LoginPath = "/user/login";

    public void Map(Routes routes)
    {
        routes.MapWithoutToken("/user/register", Register);
        routes.MapWithoutToken(LoginPath, Login);
        routes.Map("/time", (call, _) => new() { ["time"] = call.Now });
    }

    private JsonObject Register(ApiCall call)
    {
        var (userId, secret) = accounts.Register(call.Now);
        // Only a hash of the secret is stored, so it cannot be read back later.
        return new() { ["user_id"] = userId, ["secret"] = secret };
    }

    private JsonObject Login(ApiCall call)
    {
        var session = accounts.Authenticate(call.Int("user_id"), call.Text("secret"), APIError.ERR_SECRET);
        // Issuing a player's 33rd token drops their oldest.
        return new() { ["token"] = accounts.IssueToken(session), ["time"] = call.Now, ["check_key"] = accounts.CheckKeyOf(session.UserId) };
    }
}
