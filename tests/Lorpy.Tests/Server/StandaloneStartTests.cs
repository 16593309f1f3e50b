using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Lorpy.Server;

namespace Lorpy.Tests;

/// <summary>The standalone server as its operator runs it, in a process of its own, into every start that will not do.</summary>
public sealed class StandaloneStartTests : IDisposable
{
    private static readonly string Key = BuildSettings.Load().Require("RequestKey");

    private readonly string _root = Directory.CreateTempSubdirectory("lorpy-start-").FullName;

    private string Folder => Path.Combine(_root, "data");

    private string Live => Path.Combine(Folder, DatabaseDamage.FileName);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData("a data folder that is a file", "is a file, not a folder")]
    [InlineData("a server.db that is a folder", "is a folder, not the server's database")]
    [InlineData("a damaged server.db", "is no sound database of this server")]
    [InlineData("another program's server.db", "another program's tables, not the server's: notes")]
    [InlineData("a port that is taken", "cannot listen on")]
    [InlineData("a port past the last", "no address to listen on")]
    [InlineData("a port that is no number", "no address to listen on")]
    [InlineData("a key that is too short", "\"RequestKey\" must be 32 characters")]
    public void ABadStartIsRefusedInOneLineWithExitCodeTwoAndLeavesEveryFileAsItWas(string start, string reason)
    {
        var url = "http://127.0.0.1:0";
        using var holder = new TcpListener(IPAddress.Loopback, 0);
        List<string> options = [];
        switch (start)
        {
            case "a data folder that is a file":
                File.WriteAllText(Folder, "notes");
                break;
            case "a server.db that is a folder":
                Directory.CreateDirectory(Live);
                break;
            case "a damaged server.db":
                MakeDatabase();
                DatabaseDamage.Do("cut in half", Folder);
                break;
            case "another program's server.db":
                Directory.CreateDirectory(Folder);
                DatabaseDamage.AnotherProgramsDatabase(Live);
                break;
            case "a port that is taken":
                MakeDatabase();
                holder.Start();
                url = $"http://127.0.0.1:{((IPEndPoint)holder.LocalEndpoint).Port}";
                break;
            case "a port past the last":
                url = "http://127.0.0.1:65536";
                break;
            case "a port that is no number":
                url = "http://127.0.0.1:abc";
                break;
            default:
                options = ["--RequestKey", Key[..16]];
                break;
        }

        var before = Snapshot();
        var (code, output, complaint) = Run(["--urls", url, "--data-dir", Folder, .. options]);

        Assert.Equal((2, "", 1), (code, output, complaint.Split('\n').Length));
        Assert.Contains(reason, complaint, StringComparison.Ordinal);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public async System.Threading.Tasks.Task AnEmptyFileIsADatabaseNotYetBegunAndIsBegun()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(Live, []);

        await using (var host = await StandaloneHost.StartAsync(
            ["--urls", "http://127.0.0.1:0", "--data-dir", Folder, "--Logging:LogLevel:Default", "None"]))
        {
            await host.StopAsync();
        }

        Assert.Null(typeof(GameServer).Assembly.GetType("Lorpy.Server.Database")!.GetMethod("FaultOf")!.Invoke(null, [Live]));
        Assert.NotEqual(0, new FileInfo(Live).Length);
    }

    private static (int Code, string Output, string Complaint) Run(IEnumerable<string> arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Lorpy.Server.dll");
        var start = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var complaint = process.StandardError.ReadToEnd();
        if (!process.WaitForExit(DesktopProgram.Patience))
        {
            process.Kill();
            throw new DriverException("The server did not stop.");
        }

        return (process.ExitCode, output.Result.Trim(), complaint.Trim());
    }

    private void MakeDatabase()
    {
        using var server = new GameServer(new ServerOptions(Folder, Key));
        server.Handle("/api/user/register", Encoding.UTF8.GetBytes(Aes256CbcEncrypter.Encrypt("{}", Key)));
    }

    /// <summary>Every file and folder under the test's own, with what each file holds.</summary>
    private string Snapshot() => string.Join('\n', Directory.EnumerateFileSystemEntries(_root, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(entry => File.Exists(entry) ? $"{entry} {Convert.ToHexString(File.ReadAllBytes(entry))}" : entry));
}
