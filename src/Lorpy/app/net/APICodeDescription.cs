namespace Lorpy.App;

/// <summary>Tells the player what a result code of the game server means.</summary>
public static class APICodeDescription
{
    /// <summary>
    /// The description of a code, told with what the reply's data names: the file at fault, or where records put aside are kept.
    /// A fault of the records without a file is another server's, at its address.
    /// </summary>
    public static string GetErrorDescription(int code, JsonObject data) => (code, data.GetString("file"), data.GetString("kept"), data.GetString("copy")) switch
    {
        (APIError.ERR_RECORDS_FORBIDDEN, { Length: > 0 } file, _, _) => RecordsForbidden(file, own: data.GetString("own") == "true"),
        (APIError.ERR_RECORDS_UNREADABLE, "", _, _) => "RecordsUnreadableElsewhere".Localization(Constants.ServerURL),
        (APIError.ERR_RECORDS_LOST, _, { Length: > 0 } kept, _) => "RecordsLostKept".Localization(kept),
        (APIError.ERR_RECORDS_OLDER, _, "", { Length: > 0 } copy) => "RecordsOlder".Localization(copy),
        (APIError.ERR_RECORDS_OLDER, _, { Length: > 0 } kept, { Length: > 0 } copy) => "RecordsOlderKept".Localization(copy, kept),
        _ => GetErrorDescription(code),
    };

    /// <summary>
    /// The records that the player may not open, named in one line: the player's own are to be made readable and writable again,
    /// where another user's must be given back.
    /// </summary>
    private static string RecordsForbidden(string files, bool own)
    {
        var names = files.Split(", ");
        return $"RecordsForbidden{(own ? "Own" : "")}{(names.Length > 1 ? "Several" : "")}".Localization(ListOf(names));
    }

    /// <summary>Names in a line of the player's language: "a, b and c", or "a、b和c".</summary>
    public static string ListOf(IReadOnlyList<string> names) => names.Count < 2
        ? string.Concat(names)
        : "NamesAnd".Localization(names.Take(names.Count - 1).Aggregate((list, name) => "NamesThen".Localization(list, name)), names[^1]);

    public static string GetErrorDescription(int code) => LxLocalizable.String(code switch
    {
        APIError.SUCCESS => "APISuccess",
        APIError.ERR_URL => "APINotExist",
        APIError.ERR_NOT_AUTHORIZED => "NotAuthorizedAccess",
        APIError.ERR_NO_CONNECTION => "CheckNetwork",
        APIError.ERR_DISK_FULL => "DiskFull",
        APIError.ERR_PARAMS => "ParamsError",
        APIError.ERR_INVALID_DATA => "ErrInvalidData",
        APIError.ERR_USER_NOT_EXIST => "UserNotExist",
        APIError.ERR_TOKEN => "ErrToken",
        APIError.ERR_GID => "ErrGID",
        APIError.ERR_ACCOUNT_NOT_CURRENT_DEVICE or APIError.ERR_SECRET => "AccountNotCurrentDevice",
        APIError.ERR_RECORDS_LOST => "RecordsLost",
        APIError.ERR_RECORD_DAMAGED => "RecordDamaged",
        APIError.ERR_BACKUP_DAMAGED => "BackupRecordDamaged",
        APIError.ERR_RECORDS_UNREADABLE => "RecordsUnreadable",
        APIError.ERR_MSG_HAS_READ => "ErrMsgRead",
        APIError.ERR_ORDER_FINISHED => "ErrOrderFinished",
        APIError.ERR_FAKE_ORDER => "FakeOrder",
        APIError.ERR_APP_STORE or APIError.ERR_G_PLAY or APIError.ERR_STORE_NOT_Support => "AppStoreError",
        APIError.ERR_ORDER_NOT_EXIST => "OrderNotExist",
        APIError.ERR_AMA_STORE => "ErrNotSupportedStore",
        APIError.ERR_INVALID_SECRET => "InvalidSecret",
        APIError.ERR_NO_BACKUP => "NoBackupInServer",
        APIError.ERR_RESTORE_LIMITS => "ErrRestoreLimits",
        _ => "UnknownError",
    });
}
