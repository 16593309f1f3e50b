/*
 * Checks the services that touch the world outside the engine: files and preferences, web
 * requests, opening addresses, and random numbers. File tests work in a temporary folder that is
 * deleted with its contents after each case, and web tests answer from ScriptedServer, so no
 * network is needed. Much of it concerns failure: what is kept, what is reported, and that the
 * next attempt still works.
 */
using System.Net;

namespace Lorpy.Tests;

public sealed class PlatformTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lorpy");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// A null text marks the cases that need something other than a regular file under the name.
    /// Each damage must lead to the default value, a copy set aside with a logged line, and a name
    /// that can be written again.
    /// </summary>
    [Theory]
    [InlineData("cut short", "{\"musicVol\": 0.")]
    [InlineData("a word for a number", "{\"musicVol\": \"loud\"}")]
    [InlineData("null", "null")]
    [InlineData("a folder", null)]
    [InlineData("a pipe", null)]
    [InlineData("a link to nothing", null)]
    public void PreferencesOutliveTheRunAndDamagedOnesAreKeptAsideAndLogged(string damage, string? text)
    {
        var files = new DataFolder(_folder.FullName);
        new Preferences(files).SetFloat("musicVol", 0.3f);
        Assert.Equal(0.3f, new Preferences(files).GetFloat("musicVol"));

        files.Delete("preferences.json");
        if (damage == "a pipe")
        {
            // The pipe offers valid preferences holding 0.9, yet the test expects the default of
            // 1, so its content must not be used.
            Pipes.Make(files.PathOf("preferences.json"), offered: "{\"musicVol\": 0.9}");
        }
        else if (damage == "a link to nothing")
        {
            File.CreateSymbolicLink(files.PathOf("preferences.json"), Path.Combine(_folder.FullName, "unplugged", "preferences.json"));
        }
        else if (text is null)
        {
            // The inner folder carries the name of the damage, so the check below can tell that
            // this very folder was moved with its contents.
            _folder.CreateSubdirectory("preferences.json").CreateSubdirectory(damage);
        }
        else
        {
            files.WriteText("preferences.json", text);
        }

        List<string> warnings = [];
        void OnLog(LogLevel level, string line) => warnings.Add(line);
        Log.Written += OnLog;
        var preferences = new Preferences(files);
        // Only lines logged while the preferences load are collected; a handler left on this
        // static event would go on listening after the test.
        Log.Written -= OnLog;

        Assert.Equal(1, preferences.GetFloat("musicVol", 1));
        Assert.Contains(warnings, line => line.Contains("kept as preferences.json.old1", StringComparison.Ordinal));
        var kept = files.PathOf("preferences.json.old1");
        // The pipe and the link also have a null text, so their arms must come before the one that
        // tests for null.
        Assert.True(damage switch
        {
            "a pipe" => FileKinds.Of(kept) is FileKind.Other,
            "a link to nothing" => new FileInfo(kept).LinkTarget == Path.Combine(_folder.FullName, "unplugged", "preferences.json"),
            _ when text is null => Directory.Exists(Path.Combine(kept, damage)),
            _ => File.ReadAllText(kept) == text,
        });
        preferences.SetFloat("musicVol", 0.5f);
        Assert.Equal(0.5f, new Preferences(files).GetFloat("musicVol"));
    }

    /// <summary>A link to nothing stays one: the file is made where it leads, or the write fails while no folder stands there.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWriteThroughALinkToNothingLeavesTheLink(bool folderThere)
    {
        var files = new DataFolder(_folder.FullName);
        // In the failing case "unplugged" is never created, so the link leads into a folder that
        // does not exist.
        var away = Path.Combine(_folder.CreateSubdirectory("away").FullName, folderThere ? "kept" : "unplugged/kept");
        File.CreateSymbolicLink(files.PathOf("kept"), away);

        if (folderThere)
        {
            files.WriteText("kept", "new");
            Assert.Equal("new", File.ReadAllText(away));
        }
        else
        {
            Assert.ThrowsAny<IOException>(() => files.WriteText("kept", "new"));
        }

        Assert.Equal(away, new FileInfo(files.PathOf("kept")).LinkTarget);
        // Listing the whole tree also shows that neither outcome leaves a temporary file behind.
        var entries = Directory.EnumerateFileSystemEntries(_folder.FullName, "*", SearchOption.AllDirectories)
            .Select(entry => Path.GetRelativePath(_folder.FullName, entry));
        Assert.Equal(folderThere ? ["away", "away/kept", "kept"] : ["away", "kept"], entries.Order());
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndNamesCannotLeaveTheFolder()
    {
        var files = new DataFolder(_folder.FullName);
        files.WriteText("save", "old");
        // A folder under the name of the temporary file makes the write fail before "save" itself
        // is replaced.
        _folder.CreateSubdirectory("save.tmp");

        // IOException and UnauthorizedAccessException both derive from SystemException, so either
        // kind of refusal passes.
        Assert.ThrowsAny<SystemException>(() => files.WriteText("save", "new"));
        Assert.Equal("old", files.ReadText("save"));
        Assert.Throws<ArgumentException>(() => files.WriteText("../save", "new"));
    }

    /// <summary>
    /// The server would answer /ok on any host, so the third case fails because of its plain http
    /// address; localhost is let through.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/ok", HttpResultKind.Success)]
    [InlineData("http://localhost/ok", HttpResultKind.Success)]
    [InlineData("http://example.com/ok", HttpResultKind.Failure)]
    [InlineData("https://example.com/broken", HttpResultKind.Failure)]
    [InlineData("https://example.com/unreachable", HttpResultKind.ConnectionError)]
    [InlineData("https://example.com/silent", HttpResultKind.Timeout)]
    public void EveryRequestIsAnsweredOnceInALaterFrame(string url, HttpResultKind expected)
    {
        // With Lockstep on, a single DeliverReplies call brings the answer, even for the request
        // that has to run into its 200 ms timeout.
        using var http = new HttpService(new ScriptedServer()) { Lockstep = true, Timeout = TimeSpan.FromMilliseconds(200) };
        var answers = new List<HttpResultKind>();
        void Post(Action then) => http.Post(url, [], "text/plain", result =>
        {
            answers.Add(result.Kind);
            then();
        });

        // The second request is posted from inside the first one's callback. Its answer must wait
        // for the next delivery, and the third delivery must bring nothing more.
        Post(then: () => Post(then: () => { }));
        Assert.Empty(answers);
        http.DeliverReplies();
        Assert.Equal([expected], answers);
        http.DeliverReplies();
        http.DeliverReplies();
        Assert.Equal([expected, expected], answers);
    }

    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("calc.exe", false)]
    public void OnlyWebAndMailAddressesOpen(string address, bool opens) => Assert.Equal(opens, new Device().OpenUrl(address));

    [Fact]
    public void TheGeneratorIsFixedAndItsRangesExcludeTheTop()
    {
        var random = new RandomGenerator(0);

        // Recorded battles replay only while these stay the same.
        Assert.Equal([0xE220A839, 0x6E789E6A], new[] { random.NextUInt(), random.NextUInt() });
        // A hundred draws reach each value from -1 to 1 and never 2. An empty range, as in the
        // next check, returns its lower bound.
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 100).Select(_ => random.Range(-1, 2)).Distinct().Order());
        Assert.Equal(5, random.Range(5, 5));
    }

    private sealed class ScriptedServer : HttpMessageHandler
    {
        protected override async System.Threading.Tasks.Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken token)
        {
            var path = request.RequestUri!.AbsolutePath;
            // The silent path waits without end until the token is cancelled, which is how the
            // timeout case comes about.
            await System.Threading.Tasks.Task.Delay(path == "/silent" ? Timeout.Infinite : 0, token);
            return path == "/unreachable"
                ? throw new HttpRequestException(HttpRequestError.ConnectionError)
                : new HttpResponseMessage(path == "/ok" ? HttpStatusCode.OK : HttpStatusCode.InternalServerError);
        }
    }
}
