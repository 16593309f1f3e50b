namespace Lorpy.Server;

/// <summary>
/// Refuses a player whom the database does not know, knows with another secret, or holds in a damaged record. The built-in server
/// first looks for the player in its copies of the database, so it keeps what was asked.
/// </summary>
internal sealed class UnknownAccountException(int code, string message, int userId, string secret) : ApiException(code, message)
{
    public int UserId { get; } = userId;

    public string Secret { get; } = secret;
}
