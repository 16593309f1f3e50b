/*
 * Tests the game server mostly in process: Post turns a request into encrypted JSON with Seal,
 * hands it to GameServer.Handle, and Open decrypts the reply into a code and its data. xUnit
 * builds a new instance for each case, so each has a temporary folder and a server of its own.
 * Tests that need a token call SignUp first, since login takes the account that registration
 * returned. A test that restarts the server disposes of _server and assigns another over the same
 * folder. Two tests go through StandaloneHost instead, for its arguments and its HTTP answers.
 */
using System.Net;
using System.Text;
using Lorpy.Server;
using Microsoft.Data.Sqlite;

namespace Lorpy.Tests;

public sealed class ServerTests : IDisposable
{
    private const string Product = "com.quenzo.carrots550";

    private static readonly string Key = BuildSettings.Load().Require("RequestKey");

    private readonly string _folder = Directory.CreateTempSubdirectory("lorpy-server-").FullName;
    private GameServer _server;

    public ServerTests() => _server = new GameServer(new ServerOptions(_folder, Key));

    /// <summary>
    /// The server goes first, so that its database is closed before the folder that holds it is
    /// deleted.
    /// </summary>
    public void Dispose()
    {
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void AnAccountAndItsBackupOutliveTheServerAndAreNeverStoredInTheClear()
    {
        var (account, login) = SignUp();
        var (id, secret, token) = (account.GetInt("user_id"), account.GetString("secret"), login.GetString("token"));
        Assert.True(id >= 10_000_000);
        Assert.Matches("^[A-Z0-9]{16}$", secret);
        // The right secret finds nothing yet, which shows that the restore after the restart gets
        // its data from the backup made next.
        Assert.Equal(APIError.ERR_NO_BACKUP, Post("/cloud/restore/secret", account).Code);
        Post("/cloud/backup", new() { ["token"] = token, ["game_data"] = "my whole village" });

        _server.Dispose();
        // Latin-1 turns each byte into one character, so ASCII text lying anywhere among binary
        // data would still be found.
        var stored = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(_folder, "server.db")));
        Assert.All([secret, token, "my whole village"], text => Assert.DoesNotContain(text, stored, StringComparison.Ordinal));
        _server = new GameServer(new ServerOptions(_folder, Key));

        var restored = Post("/cloud/restore/secret", account).Data;
        Assert.Equal(
            ("my whole village", login.GetString("check_key")),
            (restored.GetString("game_data"), restored.GetString("check_key")));
        // The token was issued before the restart, so it must have been kept in a form that can
        // still be checked.
        Assert.Equal(APIError.SUCCESS, Post("/time", new() { ["token"] = token }).Code);
    }

    [Theory]
    [InlineData("/user/login", """{"user_id": 10000000, "secret": "' OR 1 = 1 --"}""", APIError.ERR_SECRET)]
    [InlineData("/user/login", """{"user_id": 5, "secret": "x"}""", APIError.ERR_USER_NOT_EXIST)]
    [InlineData("/user/login", """{"user_id": [], "secret": 1e99}""", APIError.ERR_PARAMS)]
    [InlineData("/cloud/restore/secret", """{"user_id": 10000000, "secret": "AAAAAAAAAAAAAAAA"}""", APIError.ERR_INVALID_SECRET)]
    [InlineData("/cloud/restore/secret", """{"gid": "somebody-else"}""", APIError.ERR_GID)]
    [InlineData("/cloud/backup", """{"token": "guess", "game_data": "x"}""", APIError.ERR_TOKEN)]
    [InlineData("/draw/get", """{"times": 1}""", APIError.ERR_TOKEN)]
    [InlineData("/nowhere", "{}", APIError.ERR_URL)]
    public void ARequestWithoutTheRightToItIsRefused(string path, string request, int code)
    {
        // A player has to exist for the rows to differ: id 10000000 is refused for its secret, id
        // 5 for not existing.
        SignUp();
        Assert.Equal(code, Post(path, JsonNode.Parse(request)!.AsObject()).Code);
    }

    [Theory]
    [InlineData("database or disk is full", APIError.ERR_DISK_FULL)]
    [InlineData("No space left on device", APIError.ERR_DISK_FULL)]
    [InlineData("attempt to write a readonly database", APIError.ERR_RECORDS_UNREADABLE)]
    [InlineData("anything else", APIError.UNKNOWN_ERROR)]
    public void AFullDiskOrRecordsThatCannotBeWrittenAreToldApartFromOtherFaults(string fault, int code)
    {
        // Attributes hold only constants, so the exception is built here from its message.
        // SQLite's result code 13 means full and 8 read-only; 28 is Linux's error number for no
        // space left.
        Exception error = fault switch
        {
            "database or disk is full" => new SqliteException(fault, 13),
            "attempt to write a readonly database" => new SqliteException(fault, 8),
            "No space left on device" => new IOException(fault, 28),
            _ => new InvalidOperationException(fault),
        };
        _server.Dispose();
        _server = new GameServer(new ServerOptions(_folder, Key) { Random = new FailingRandom(error) });

        // Signing up must succeed with the failing Random in place, so that the fault strikes only
        // in the draw.
        var token = SignUp().Login.GetString("token");

        var (answer, data) = Post("/draw/get", new() { ["token"] = token, ["times"] = 1 });

        // A server of its own has no file beside the player's save to name.
        Assert.Equal((code, ""), (answer, data.GetString("file")));
    }

    [Theory]
    [InlineData("", "--RequestKey needs a value")]
    [InlineData("vNwSv3Z8KcfYNXmZ", "\"RequestKey\" must be 32 characters")]
    public async System.Threading.Tasks.Task OnItsOwnItRefusesABadKeyInOneLine(string key, string reason)
    {
        var refusal = await Assert.ThrowsAsync<StartRefusedException>(() => StandaloneHost.StartAsync(["--data-dir", _folder, "--RequestKey", key]));
        Assert.Contains(reason, refusal.Message);
    }

    [Fact]
    public void ATamperedEnvelopeGetsNoAnswer()
    {
        var sound = Encoding.UTF8.GetBytes(Aes256CbcEncrypter.Encrypt("{}", Key));
        // One bit is changed in a fresh copy on each pass, so a mutant differs from the sound
        // envelope in a single byte. The last four bytes are not tried.
        for (var index = 0; index < sound.Length - 4; index++)
        {
            byte[] mutant = [.. sound];
            mutant[index] ^= 1;
            Assert.Null(_server.Handle("/api/user/register", mutant));
        }

        // A sound seal is not enough: text that decrypts well but is no JSON gets no answer
        // either.
        Assert.Null(_server.Handle("/api/user/register", Encoding.UTF8.GetBytes(Aes256CbcEncrypter.Encrypt("not json", Key))));
    }

    [Fact]
    public void AnOrderIsAnsweredAlikeUntilItIsCompleteAndOnlyToItsBuyer()
    {
        var (buyer, stranger) = (SignUp().Login.GetString("token"), SignUp().Login.GetString("token"));
        var order = Verify(buyer).Data;
        Assert.Equal((888, 550), (order.GetInt("item"), order.GetInt("count")));
        // The default receipt names the same transaction each time, so the second call must give
        // the same order, its id included.
        Assert.Equal(order.ToJsonString(), Verify(buyer).Data.ToJsonString());
        Assert.Equal(APIError.ERR_FAKE_ORDER, Verify(stranger).Code);
        Assert.Equal(APIError.ERR_FAKE_ORDER, Verify(buyer, receipt: "forged").Code);
        Assert.Equal(
            APIError.ERR_ORDER_NOT_EXIST,
            Post("/iap/complete", new() { ["token"] = stranger, ["order_id"] = order.GetInt("order_id") }).Code);

        Post("/iap/complete", new() { ["token"] = buyer, ["order_id"] = order.GetInt("order_id") });

        Assert.Equal(APIError.ERR_ORDER_FINISHED, Verify(buyer).Code);
    }

    [Fact]
    public async System.Threading.Tasks.Task OverHttpItSurvivesGarbageAndHonoursNoPracticeReceiptUnlessToldTo()
    {
        // The token comes from the in-process server; the host below opens the same folder and so
        // knows it.
        var token = SignUp().Login.GetString("token");
        await using var host =
            await StandaloneHost.StartAsync(["--urls", "http://127.0.0.1:0", "--data-dir", _folder, "--Logging:LogLevel:Default", "None"]);
        // Port 0 lets the system choose, so the address is read back from the host. With
        // ExpectContinue the client waits for leave before it sends a body, and can read the
        // refusal of an oversized one instead of failing in mid-upload.
        using var client = new HttpClient { BaseAddress = new Uri(host.Urls.Single()), DefaultRequestHeaders = { ExpectContinue = true } };

        Assert.Equal(HttpStatusCode.BadRequest, (await client.PostAsync("/api/time", new StringContent("garbage"))).StatusCode);
        var oversized = await client.PostAsync("/api/time", new ByteArrayContent(new byte[GameServer.MaxBodyBytes + 1]));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, oversized.StatusCode);

        // The in-process server honours this same receipt by its default options; the host was not
        // given AcceptPracticeReceipts and must refuse it.
        var response = await client.PostAsync("/api/iap/verify", new ByteArrayContent(Seal(Receipt(token))));
        Assert.Equal(APIError.ERR_STORE_NOT_Support, Open(await response.Content.ReadAsStringAsync()).Code);
        await host.StopAsync();
    }

    private static JsonObject Receipt(string token, string receipt = $"practice:{Product}:t1") =>
        new() { ["token"] = token, ["product_id"] = Product, ["transaction_id"] = "t1", ["receipt_data"] = receipt };

    private static byte[] Seal(JsonObject request) => Encoding.UTF8.GetBytes(Aes256CbcEncrypter.Encrypt(request.ToJsonString(), Key));

    /// <summary>
    /// Needs both a code and a data object in the reply, so a refusal without data would fail the
    /// test here with an exception.
    /// </summary>
    private static (int Code, JsonObject Data) Open(string envelope)
    {
        var reply = JsonNode.Parse(Aes256CbcEncrypter.Decrypt(envelope, Key))!;
        return (reply.GetInt("code"), reply["data"]!.AsObject());
    }

    private (int Code, JsonObject Data) Post(string path, JsonObject request) => Open(_server.Handle("/api" + path, Seal(request))!);

    private (int Code, JsonObject Data) Verify(string token, string receipt = $"practice:{Product}:t1") =>
        Post("/iap/verify", Receipt(token, receipt));

    private (JsonObject Account, JsonObject Login) SignUp()
    {
        var account = Post("/user/register", []).Data;
        return (account, Post("/user/login", account).Data);
    }

    /// <summary>Fails in the middle of a request, as a write to a full disk would.</summary>
    private sealed class FailingRandom(Exception fault) : Random
    {
        /// <summary>
        /// Only this overload throws; whatever draws through the others goes on working.
        /// </summary>
        public override int Next(int maxValue) => throw fault;
    }
}
