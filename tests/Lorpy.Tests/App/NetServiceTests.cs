/*
 * Checks the network layer below the game: how replies become answers, how faults are worded, how
 * the encrypted envelope holds up and when the clock is corrected. The scripted replies are
 * encrypted with the key that the constructor puts into the settings, so the client can open them.
 * Requests are answered during later frames, so a test posts, runs the driver and then reads the
 * collected answers.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Lorpy.Tests;

public sealed class NetServiceTests : IDisposable
{
    private const string Key = "0123456789abcdef0123456789abcdef";

    private readonly GameDriver _driver = new();
    private readonly ScriptedNetwork _network;

    public NetServiceTests()
    {
        _network = new ScriptedNetwork(_driver);
        _driver.Settings["RequestKey"] = Key;
    }

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Only the unreachable server is tried again, for 31 attempts in all; a timeout or a bad
    /// status counts as final after one. A reply without data is invalid even with code 0. For code
    /// 9999 the player gets the client's own description and not the message that the server sent.
    /// </summary>
    [Theory]
    [InlineData("unreachable", APIError.ERR_NO_CONNECTION, 31)]
    [InlineData("timeout", APIError.ERR_NO_CONNECTION, 1)]
    [InlineData("status", APIError.ERR_NO_CONNECTION, 1)]
    [InlineData("garbage", APIError.ERR_INVALID_DATA, 1)]
    [InlineData("not json", APIError.ERR_INVALID_DATA, 1)]
    [InlineData("""{"code":0,"msg":""}""", APIError.ERR_INVALID_DATA, 1)]
    [InlineData("""{"code":9999,"msg":"the server's own words","data":[]}""", 9999, 1)]
    public void EveryRequestIsAnsweredExactlyOnce(string reply, int code, int attempts)
    {
        _network.Answer = _ => reply switch
        {
            "unreachable" => ScriptedNetwork.Unreachable(),
            "timeout" => throw new OperationCanceledException(),
            "status" => new HttpResponseMessage(HttpStatusCode.InternalServerError),
            "garbage" => ScriptedNetwork.Body("<html>"),
            _ => ScriptedNetwork.Body(Aes256CbcEncrypter.Encrypt(reply, Key)),
        };
        _driver.LaunchToTitle();

        var answers = new List<(int, string)>();
        NetService.Instance.PostRequest("/time", [], (result, message, _) => answers.Add((result, message)));
        // The callback must not run inside PostRequest, so there is no answer before the first
        // frame.
        Assert.Empty(answers);
        _driver.Run(6);
        Assert.Equal([(code, APICodeDescription.GetErrorDescription(code))], answers);
        Assert.Equal(attempts, _network.Paths.Count);
    }

    /// <summary>
    /// The wording depends on the code and on the fields of data. Names in "file" are separated by
    /// commas and are joined for the reader with "and" before the last. "own" selects the Own
    /// variants, "kept" adds where the old records went, and "copy" names the copy in use. Without
    /// "file", the unreadable case names the configured server instead.
    /// </summary>
    [Theory]
    [InlineData("""{"file":"server.db"}""", APIError.ERR_RECORDS_UNREADABLE, "RecordsUnreadable")]
    [InlineData("{}", APIError.ERR_RECORDS_UNREADABLE, "RecordsUnreadableElsewhere", "http://127.0.0.1:5080/api")]
    [InlineData("""{"file":"server.db.copy"}""", APIError.ERR_RECORDS_FORBIDDEN, "RecordsForbidden", "server.db.copy")]
    [InlineData("""{"file":"server.db.copy, server.db.copy.prev","own":false}""", APIError.ERR_RECORDS_FORBIDDEN, "RecordsForbiddenSeveral", "server.db.copy and server.db.copy.prev")]
    [InlineData("""{"file":"server.db, server.db-journal, server.db.copy","own":true}""", APIError.ERR_RECORDS_FORBIDDEN, "RecordsForbiddenOwnSeveral", "server.db, server.db-journal and server.db.copy")]
    [InlineData("""{"file":"server.db","own":true}""", APIError.ERR_RECORDS_FORBIDDEN, "RecordsForbiddenOwn", "server.db")]
    [InlineData("{}", APIError.ERR_RECORDS_LOST, "RecordsLost")]
    [InlineData("""{"kept":"server.db.old2"}""", APIError.ERR_RECORDS_LOST, "RecordsLostKept", "server.db.old2")]
    [InlineData("""{"copy":"server.db.copy.prev"}""", APIError.ERR_RECORDS_OLDER, "RecordsOlder", "server.db.copy.prev")]
    [InlineData("""{"copy":"server.db.copy.prev","kept":"server.db.old1"}""", APIError.ERR_RECORDS_OLDER, "RecordsOlderKept",
        "server.db.copy.prev", "server.db.old1")]
    public void AFaultOfTheRecordsIsToldWhereItIsAndWhereTheOldOnesAreKept(string data, int code, string key, params string[] names)
    {
        _driver.Settings["ServerURL"] = "http://127.0.0.1:5080/api";
        _network.Answer = _ => ScriptedNetwork.Body(Aes256CbcEncrypter.Encrypt($$"""{"code":{{code}},"msg":"","data":{{data}}}""", Key));
        _driver.LaunchToTitle();

        var answers = new List<string>();
        NetService.Instance.PostRequest("/user/login", [], (_, message, _) => answers.Add(message));
        _driver.Run(6);

        Assert.Equal([key.Localization([.. names])], answers);
        // A brace left in the text would be a placeholder that no name has filled.
        Assert.DoesNotContain("{", answers[0], StringComparison.Ordinal);
    }

    [Fact]
    public void AnEnvelopeOpensWithEscapedSlashesButNotWhenTamperedWith()
    {
        // The text takes 1200 bytes in UTF-8, long enough that its base64 is all but certain to
        // contain slashes for the escaping check.
        var text = new string('洛', 400);
        var wrapper = Encoding.UTF8.GetString(Convert.FromBase64String(Aes256CbcEncrypter.Encrypt(text, Key)));
        string Open(string changed) => Aes256CbcEncrypter.Decrypt(Convert.ToBase64String(Encoding.UTF8.GetBytes(changed)), Key);

        // The 24 characters of iv are base64 for 16 bytes, and the 64 hex digits of mac stand for
        // 32 bytes.
        Assert.Matches("""^\{"iv":"[^"]{24}","value":"[^"]+","mac":"[0-9a-f]{64}"\}$""", wrapper);
        Assert.Equal(text, Open(wrapper.Replace("/", "\\/")));
        // Four added characters leave value as valid base64, so the refusal has to come from the
        // cryptography and not from decoding.
        Assert.Throws<CryptographicException>(() => Open(wrapper.Replace("\"value\":\"", "\"value\":\"AAAA")));
    }

    /// <summary>
    /// A difference of 4 seconds is ignored, while 5 is corrected in full and not just by the
    /// excess. A device that is 90000 seconds behind has the same amount added to its time.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 5)]
    [InlineData(-90000, -90000)]
    public void TheClockIsCorrectedOnlyBeyondFourSeconds(int deviceAhead, int correction)
    {
        _driver.Launch();
        var device = DateTimeUtil.UnixTimestamps();
        TimeService.Instance.SetServerTime(device - deviceAhead);
        Assert.Equal(device - correction, TimeService.Now());
    }
}
