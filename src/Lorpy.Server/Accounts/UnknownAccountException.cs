namespace Lorpy.Server;

/// <summary>
/// Refuses a player whom the database does not know, knows with another secret, or holds in a damaged record, or whose backup it
/// lacks or holds damaged. The built-in server first looks for what is missing in its copies of the database, so it keeps what was
/// asked.
/// </summary>
internal sealed class UnknownAccountException(int code, string message, int userId, string secret) : ApiException(code, message)
{
    public int UserId { get; } = userId;

    public string Secret { get; } = secret;

    /// <summary>Whether a copy can serve the request only if it holds the account's backup whole, and not just the account.</summary>
    public bool IsOfBackup => Code is APIError.ERR_BACKUP_DAMAGED or APIError.ERR_NO_BACKUP;

    /// <summary>Whether the database holds the record or the backup, but damaged, rather than not at all.</summary>
    public bool IsDamage => Code is APIError.ERR_RECORD_DAMAGED or APIError.ERR_BACKUP_DAMAGED;

    /// <summary>What the refusal says of the database, for the log.</summary>
    public string Fault => Code switch
    {
        APIError.ERR_RECORD_DAMAGED => "held a damaged record of the saved game's player",
        APIError.ERR_BACKUP_DAMAGED => "held a damaged backup of the player",
        APIError.ERR_NO_BACKUP => "held no backup of the player",
        _ => "did not know the saved game's player",
    };
}
