namespace Lorpy.App;

/// <summary>Result codes of the game server's API. The server compiles this file too.</summary>
internal static class APIError
{
    public const int SUCCESS = 0;
    public const int UNKNOWN_ERROR = 1;
    public const int ERR_URL = 2;
    public const int ERR_NOT_AUTHORIZED = 3;
    public const int ERR_NO_CONNECTION = 4;

    /// <summary>The server could not write for want of space. With the built-in server, that is the player's own disk.</summary>
    public const int ERR_DISK_FULL = 5;
    public const int ERR_PARAMS = 100;
    public const int ERR_INVALID_DATA = 101;
    public const int ERR_USER_NOT_EXIST = 1001;
    public const int ERR_TOKEN = 1002;
    public const int ERR_GID = 1003;
    public const int ERR_ACCOUNT_NOT_CURRENT_DEVICE = 1004;
    public const int ERR_SECRET = 1005;

    /// <summary>The built-in server found its records lost or damaged, and no copy of them that knows the player.</summary>
    public const int ERR_RECORDS_LOST = 1006;

    /// <summary>The server holds the player's record, but damaged, and no copy of it that is whole: the save is not at fault.</summary>
    public const int ERR_RECORD_DAMAGED = 1007;

    /// <summary>The server holds the account's backup, but damaged, and no copy of it that is whole.</summary>
    public const int ERR_BACKUP_DAMAGED = 1008;

    /// <summary>The built-in server could not open its records at all, nor mend them from a copy.</summary>
    public const int ERR_RECORDS_UNREADABLE = 1009;

    /// <summary>
    /// The built-in server put back its records from the copy before the newest, which lacks what was asked: it may have been
    /// in the newest change.
    /// </summary>
    public const int ERR_RECORDS_OLDER = 1010;

    /// <summary>The player may not open one of the built-in server's files, which the reply's "file" names.</summary>
    public const int ERR_RECORDS_FORBIDDEN = 1011;
    public const int ERR_MSG_HAS_READ = 1201;
    public const int ERR_ORDER_FINISHED = 2001;
    public const int ERR_FAKE_ORDER = 2002;
    public const int ERR_APP_STORE = 2003;
    public const int ERR_G_PLAY = 2004;
    public const int ERR_ORDER_NOT_EXIST = 2005;
    public const int ERR_STORE_NOT_Support = 2006;
    public const int ERR_AMA_STORE = 2007;
    public const int ERR_INVALID_SECRET = 2100;
    public const int ERR_NO_BACKUP = 2101;
    public const int ERR_RESTORE_LIMITS = 2102;
}
