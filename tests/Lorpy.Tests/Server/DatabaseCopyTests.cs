/*
 * Checks that the server's database survives damage by means of its copies, and that the player is
 * told what happened when it can't. The tests talk to an in-process server with encrypted
 * requests, stop it, damage or delete files in a temporary folder, start it again and look at the
 * answers, the notices and the files. Three files matter: the live database, the newest copy
 * beside it and the one before that. A registration or a backup renews the copy and moves the
 * former one back a place, so after SignUp and one backup the older copy knows the account but not
 * the backup.
 */
using System.Text;
using Lorpy.Server;

namespace Lorpy.Tests;

public sealed class DatabaseCopyTests : IDisposable
{
    private const string Product = "com.quenzo.carrots550";

    private static readonly string Key = BuildSettings.Load().Require("RequestKey");

    private readonly string _folder = Directory.CreateTempSubdirectory("lorpy-copies-").FullName;
    /// <summary>
    /// Gathers the notices of every server a test starts and is not emptied on a restart, so an
    /// assertion may find one from any earlier run of that test.
    /// </summary>
    private readonly List<string> _notices = [];
    /// <summary>
    /// Replaced whenever a test starts the server again. The old one has to be disposed first, as
    /// both would work on the same files.
    /// </summary>
    private InProcessHandler _server;

    public DatabaseCopyTests() => _server = BuiltIn();

    private string Live => Path.Combine(_folder, DatabaseDamage.FileName);

    private string Newest => Live + ".copy";

    private string Previous => Live + ".copy.prev";

    public void Dispose()
    {
        // The server goes first, because it has the database in the folder open.
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void TheCopyIsRenewedByARegistrationOrABackupAndNotByALogin()
    {
        var account = Post("/user/register", []).Data;
        var afterRegistration = File.ReadAllBytes(Newest);
        var token = Post("/user/login", account).Data.GetString("token");
        Post("/time", new() { ["token"] = token });
        // Neither the login nor the use of its token may touch the copy; otherwise logins would
        // soon push the last useful state out of both copies.
        Assert.Equal(afterRegistration, File.ReadAllBytes(Newest));

        Post("/cloud/backup", new() { ["token"] = token, ["game_data"] = "my whole village" });

        Assert.Equal(afterRegistration, File.ReadAllBytes(Previous));
        Assert.NotEqual(afterRegistration, File.ReadAllBytes(Newest));
    }

    [Fact]
    public void TwoBytesFlippedInAnyPageCostTheAccountNothing()
    {
        var (account, token) = SignUp();
        Post("/cloud/backup", new() { ["token"] = token, ["game_data"] = "my whole village" });
        Restart();
        var sound = File.ReadAllBytes(Live);

        // Pages are counted from 1. Each round starts from the sound bytes again, so only one page
        // is damaged at a time.
        for (var page = 1; page <= sound.Length / DatabaseDamage.PageSize(sound); page++)
        {
            File.WriteAllBytes(Live, sound);
            DatabaseDamage.FlipTwo(Live, DatabaseDamage.PageStart(sound, page));
            Restart();

            // The page stands on both sides only so that a failure names the page it happened on.
            Assert.Equal((APIError.SUCCESS, page), (Post("/user/login", account).Code, page));
            Assert.Equal("my whole village", Post("/cloud/restore/secret", account).Data.GetString("game_data"));
        }
    }

    [Theory]
    [InlineData("users", "/user/login", "check_key")]
    [InlineData("backups", "/cloud/restore/secret", "game_data")]
    public void AnyByteFlippedInThePlayersRecordOrBackupIsMendedFromTheCopyAndTheDamagedFileKept(string table, string path, string answer)
    {
        var (account, token) = SignUp();
        Post("/cloud/backup", new() { ["token"] = token, ["game_data"] = "my whole village" });
        // The answer before any damage is the measure: the mended database has to give exactly the
        // same one.
        var whole = Post(path, account).Data.GetString(answer);
        _server.Dispose();
        var sound = File.ReadAllBytes(Live);
        var record = DatabaseDamage.OnlyRecord(Live, table);

        // Goes through every byte of the record, the end not included. Each round starts the
        // server on a file in which just this one byte differs.
        for (var offset = record.Start.Value; offset < record.End.Value; offset++)
        {
            byte[] damaged = [.. sound];
            // Flips the lowest bit, so the byte changes whatever it held: 0x41 becomes 0x40, and
            // 0x40 becomes 0x41.
            damaged[offset] ^= 1;
            File.WriteAllBytes(Live, damaged);
            _server = BuiltIn();

            var (code, data) = Post(path, account);
            _server.Dispose();

            Assert.Equal((APIError.SUCCESS, whole, offset), (code, data.GetString(answer), offset));
            Assert.Equal(damaged, File.ReadAllBytes(Live + ".old1"));
            // Removed so that the next round's damaged file is set aside under the same name
            // again.
            File.Delete(Live + ".old1");
        }

        // The loop leaves the last server disposed, so one is started for Dispose to close.
        _server = BuiltIn();
    }

    [Fact]
    public void AnInstallationFromBeforeTheSealsHasItsRecordsAndItsCopySealedAtTheNextStart()
    {
        var (account, _) = SignUp();
        _server.Dispose();
        // Without the seal column, both files look like those of an installation that never had
        // seals. The server is stopped meanwhile, as the tables are changed behind its back.
        Assert.All(new[] { Live, Newest }, file => Sql(file, "ALTER TABLE users DROP COLUMN seal"));

        _server = BuiltIn();
        Assert.Equal(APIError.SUCCESS, Post("/user/login", account).Code);
        _server.Dispose();
        Assert.Equal(1L, Sql(Newest, "SELECT count(*) FROM pragma_table_info('users') WHERE name = 'seal'"));
        // A flipped byte can only be noticed in a record that has been sealed and only mended from
        // a copy that is whole, so this shows that the start above took care of both.
        DatabaseDamage.Do("a byte flipped in the player's check key", _folder);
        _server = BuiltIn();

        Assert.Equal(APIError.SUCCESS, Post("/user/login", account).Code);
        Assert.Contains(_notices, notice => notice.Contains("held a damaged record", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row gives the damage to the live file, which copies are lost, the codes expected from
    /// login and restore, and part of a notice, or null where none is checked. With only the newest
    /// copy lost, the older one still knows the account but not the backup: login succeeds, and the
    /// restore is refused as older records. With both lost, nothing can be put back, and the code
    /// tells lost records from a wrong secret or a damaged record.
    /// </summary>
    [Theory]
    [InlineData("deleted", "the newest copy", APIError.SUCCESS, APIError.ERR_RECORDS_OLDER, "put back from server.db.copy.prev")]
    [InlineData("cut in half", "the newest copy, damaged", APIError.SUCCESS, APIError.ERR_RECORDS_OLDER, "put back from server.db.copy.prev")]
    [InlineData("deleted", "both copies", APIError.ERR_RECORDS_LOST, APIError.ERR_RECORDS_LOST, null)]
    [InlineData("zeroed", "both copies", APIError.ERR_RECORDS_LOST, APIError.ERR_RECORDS_LOST, "a new one has been begun")]
    [InlineData("replaced by another installation's", "both copies", APIError.ERR_SECRET, APIError.ERR_INVALID_SECRET, null)]
    [InlineData("a byte flipped in the player's check key", "both copies", APIError.ERR_RECORD_DAMAGED, APIError.ERR_RECORD_DAMAGED,
        "held a damaged record of the saved game's player, and no copy holds it whole")]
    [InlineData("made a folder", "both copies", APIError.ERR_RECORDS_LOST, APIError.ERR_RECORDS_LOST, "a new one has been begun")]
    [InlineData("made a named pipe", "both copies", APIError.ERR_RECORDS_LOST, APIError.ERR_RECORDS_LOST, "it is a named pipe, not a file")]
    [InlineData("a byte flipped in the player's backup", "the newest copy", APIError.SUCCESS, APIError.ERR_BACKUP_DAMAGED,
        "held a damaged backup of the player, and no copy holds it whole")]
    public void WhenCopiesAreLostTooTheOlderOneServesOrTheRefusalSaysWhatHappened(string damage, string lost, int login, int restore, string? logged)
    {
        var (account, token) = SignUp();
        Post("/cloud/backup", new() { ["token"] = token, ["game_data"] = "my whole village" });
        _server.Dispose();
        DatabaseDamage.Do(damage, _folder);
        if (lost == "the newest copy, damaged")
        {
            DatabaseDamage.Do(damage, _folder, DatabaseDamage.FileName + ".copy");
        }
        else
        {
            File.Delete(Newest);
        }

        if (lost == "both copies")
        {
            File.Delete(Previous);
        }

        // In these two cases the server must leave the live file as it is, so its bytes are kept
        // for comparison. After some of the other damages there is no file to read at all.
        var stranger = login is APIError.ERR_SECRET or APIError.ERR_RECORD_DAMAGED ? File.ReadAllBytes(Live) : [];
        _server = BuiltIn();

        Assert.Equal((login, restore), (Post("/user/login", account).Code, Post("/cloud/restore/secret", account).Code));
        if (login is APIError.ERR_SECRET or APIError.ERR_RECORD_DAMAGED)
        {
            Assert.Equal(stranger, File.ReadAllBytes(Live));
        }

        if (logged is not null)
        {
            Assert.Contains(_notices, notice => notice.Contains(logged, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// The last two values are the file names the refusal must give, for the old records set aside
    /// and for the copy put back. Null means the answer must give an empty text there. A deleted
    /// database leaves nothing to set aside, so that row names no file.
    /// </summary>
    [Theory]
    [InlineData("a byte flipped in the player's check key", "/user/login", APIError.ERR_RECORD_DAMAGED, null, null)]
    [InlineData("zeroed", "/user/login", APIError.ERR_RECORDS_LOST, "server.db.old1", null)]
    [InlineData("zeroed", "/cloud/restore/secret", APIError.ERR_RECORDS_LOST, "server.db.old1", null)]
    [InlineData("deleted", "/cloud/restore/secret", APIError.ERR_RECORDS_LOST, null, null)]
    [InlineData("cut in half", "/cloud/restore/secret", APIError.ERR_RECORDS_OLDER, "server.db.old1", "server.db.copy.prev")]
    public void ARefusalOnRecordsBegunAnewOrPutBackFromTheOlderCopyNamesWhereTheOldOnesAreKept(
        string damage, string path, int code, string? kept, string? copy)
    {
        var (account, token) = SignUp();
        if (copy is not null)
        {
            // The newest copy holds the backup, the older one not: with both the database and the newest copy damaged, the
            // older one is all that is left.
            Post("/cloud/backup", new() { ["token"] = token, ["game_data"] = "my whole village" });
            _server.Dispose();
            DatabaseDamage.Do(damage, _folder, DatabaseDamage.FileName + ".copy");
        }
        else
        {
            _server.Dispose();
            File.Delete(Newest);
            File.Delete(Previous);
        }

        DatabaseDamage.Do(damage, _folder);
        _server = BuiltIn();

        var (answer, data) = Post(path, account);

        Assert.Equal((code, kept ?? "", copy ?? ""), (answer, data.GetString("kept"), data.GetString("copy")));
    }

    [Fact]
    public void AnOrderIdIsNeverHandedOutTwiceWhenARunEndsBetweenTheOrderAndItsCopy()
    {
        var (account, token) = SignUp();
        // The copy as it was before the order, to be put back below as if the run had ended before
        // renewing it.
        var beforeTheOrder = File.ReadAllBytes(Newest);
        var order = Verify(token, "t1");

        // The run ends after the order was stored, but before the copy was renewed.
        _server.Dispose();
        File.WriteAllBytes(Newest, beforeTheOrder);
        _server = BuiltIn();
        // The live database still holds the order, so the same transaction must get the same id
        // again and not a second one.
        Assert.Equal(order, Verify(token, "t1"));

        _server.Dispose();
        // Now the records can only come from a copy. If that copy still lacked the first order,
        // its id would look free and could go to the next purchase.
        File.Delete(Live);
        _server = BuiltIn();

        // The save holds the first order's id by now, and the till has let go of it.
        Assert.NotEqual(order, Verify(SignIn(account), "t2"));
    }

    [Theory]
    [InlineData(".copy", "made a folder")]
    [InlineData(".copy.prev", "made a folder")]
    [InlineData(".copy.new", "made a folder")]
    [InlineData(".copy", "made a named pipe")]
    [InlineData(".copy.new", "made a named pipe")]
    [InlineData(".copy", "cut in half")]
    public void WhatIsNoGoodCopyInACopysPlaceIsSetAsideAndTheCopiesAreKeptAsBefore(string copy, string damage)
    {
        var (account, token) = SignUp();
        _server.Dispose();
        // An unfinished copy does not normally lie around, so a file is made for the damage to
        // work on.
        if (!File.Exists(Live + copy))
        {
            File.WriteAllText(Live + copy, "to be damaged");
        }

        DatabaseDamage.Do(damage, _folder, DatabaseDamage.FileName + copy);
        _server = BuiltIn();

        // This backup renews the copies while the bad one is, or was, in the way. With the live
        // file deleted afterwards, the restore succeeds only if a good copy was written all the
        // same.
        Post("/cloud/backup", new() { ["token"] = token, ["game_data"] = "my whole village" });
        _server.Dispose();
        File.Delete(Live);
        _server = BuiltIn();

        Assert.Equal("my whole village", Post("/cloud/restore/secret", account).Data.GetString("game_data"));
        // What is set aside is kept and not emptied: a folder must still have its content under
        // the new name.
        Assert.True(damage == "made a folder" ? Directory.Exists(Path.Combine(Live + copy + ".old1", "inside")) : File.Exists(Live + copy + ".old1"));
        Assert.Contains(_notices, notice => notice.Contains($"set aside as server.db{copy}.old1", StringComparison.Ordinal));
    }

    [Fact]
    public void ADatabaseThatCanNeitherBeOpenedNorMendedIsBlamedOnTheRecordsAndLogged()
    {
        List<Exception> errors = [];
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
        // A plain file now has the folder's name, so the server can neither open a database there
        // nor create one or put one back.
        File.WriteAllText(_folder, "a file where the folder should be");
        try
        {
            // Built by hand because BuiltIn throws on every error, while here the error is
            // expected and has to be collected.
            _server = new InProcessHandler(new ServerOptions(_folder, Key) { OnError = errors.Add });

            var (code, data) = Post("/user/register", []);
            Assert.Equal((APIError.ERR_RECORDS_UNREADABLE, "server.db"), (code, data.GetString("file")));
            Assert.IsAssignableFrom<IOException>(Assert.Single(errors));
        }
        finally
        {
            // Puts a real folder back even when an assertion has failed, since Dispose deletes it
            // as one.
            File.Delete(_folder);
            Directory.CreateDirectory(_folder);
        }
    }

    [Fact]
    public void AnUnfinishedCopyIsNeverTakenForAGoodOne()
    {
        var (account, _) = SignUp();
        _server.Dispose();
        // Stands for a copy whose writing was cut short. With the live file gone, the server must
        // pass it over and use the finished copy.
        File.WriteAllText(Live + ".copy.new", "half a copy");
        File.Delete(Live);
        _server = BuiltIn();

        Assert.Equal(APIError.SUCCESS, Post("/user/login", account).Code);
        Assert.Contains(_notices, notice => notice.Contains("put back from server.db.copy", StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs one statement directly on a database file and returns the first value of its first row,
    /// or null if there is none. Pooling is off so that the file is let go of when the connection
    /// closes; a pooled one could keep it open while the server or a test replaces it.
    /// </summary>
    private static object? Sql(string file, string statement)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Any error the server reports is thrown, so a test can't pass over one it didn't expect.
    /// Practice receipts are accepted because Verify makes up its own.
    /// </summary>
    private InProcessHandler BuiltIn() => new(new ServerOptions(_folder, Key)
    {
        AcceptPracticeReceipts = true,
        OnNotice = _notices.Add,
        OnError = error => throw error,
    });

    private void Restart()
    {
        _server.Dispose();
        _server = BuiltIn();
    }

    private (JsonObject Account, string Token) SignUp()
    {
        var account = Post("/user/register", []).Data;
        return (account, SignIn(account));
    }

    private string SignIn(JsonObject account) => Post("/user/login", account).Data.GetString("token");

    /// <summary>
    /// Buys the product under the given transaction and returns the order's id. The receipt repeats
    /// product and transaction, as in "practice:&lt;product&gt;:t1", and a refusal fails the test
    /// here.
    /// </summary>
    private int Verify(string token, string transaction)
    {
        var (code, data) = Post("/iap/verify", new()
        {
            ["token"] = token,
            ["product_id"] = Product,
            ["transaction_id"] = transaction,
            ["receipt_data"] = $"practice:{Product}:{transaction}",
        });
        Assert.Equal(APIError.SUCCESS, code);
        return data.GetInt("order_id");
    }

    /// <summary>
    /// Sends a request the way the game does: the JSON is encrypted with the shared key, and the
    /// reply is decrypted with the same key and split into its code and data. The client lives for
    /// one call only and must not dispose its handler, since that is the server itself and later
    /// calls still need it.
    /// </summary>
    private (int Code, JsonObject Data) Post(string path, JsonObject request)
    {
        using var client = new HttpClient(_server, disposeHandler: false);
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(Aes256CbcEncrypter.Encrypt(request.ToJsonString(), Key)));
        var reply = client.PostAsync($"http://localhost{GameServer.PathPrefix}{path}", body).Result;
        var opened = JsonNode.Parse(Aes256CbcEncrypter.Decrypt(reply.Content.ReadAsStringAsync().Result, Key))!;
        return (opened.GetInt("code"), opened["data"]!.AsObject());
    }
}
