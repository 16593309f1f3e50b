/*
 * Runs Lorpy.Server.dll in a child process with arguments, variables or files that should make it
 * refuse, and checks for exit code 2, one line of complaint and an untouched disk. Each case
 * prepares a temporary folder, takes a Snapshot, calls Run and compares a second Snapshot with the
 * first. The switch picks the preparation by the case's name; names it does not list bring their
 * own arguments and fall to its default branch. Cases about file rights get a launcher from
 * AsAnotherUserThan, which under root changes the user the server runs as. Tests that expect a
 * successful start use StandaloneHost in the test's own process.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Lorpy.Server;

namespace Lorpy.Tests;

/// <summary>The standalone server as its operator runs it, in a process of its own, into every start that will not do.</summary>
public sealed class StandaloneStartTests : IDisposable
{
    private static readonly string Key = BuildSettings.Load().Require("RequestKey");

    // Where the host listens when it is given no address, http://localhost:5000.
    private const int DefaultPort = 5000;

    // A refusal comes within a second; a server that starts instead would never end.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Parent of the data folder and the child's working directory, so that Snapshot also sees what
    /// a server would create beside the data folder or under a relative path.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("lorpy-start-").FullName;

    /// <summary>
    /// Not created in advance: a case may leave it missing, make it a file or fill it. Where it is
    /// missing, the equal snapshots prove that the refused server did not create it.
    /// </summary>
    private string Folder => Path.Combine(_root, "data");

    private string Live => Path.Combine(Folder, DatabaseDamage.FileName);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// The first value names the case and the second is text the complaint must contain, with {0}
    /// and {1} filled in by the cases that know the path or port. The rest reach the test as given:
    /// a file name and perhaps an octal mode for the cases about rights, otherwise options and
    /// LORPY_ variables for the server.
    /// </summary>
    [Theory]
    [InlineData("a data folder that is a file", "is a file, not a folder")]
    [InlineData("a data folder inside a file", "which is a file, not a folder")]
    [InlineData("a server.db that is a folder", "is a folder, not the server's database")]
    [InlineData("a damaged server.db", "is no sound database of this server")]
    [InlineData("a server.db of another user", "The server may not open {0}", "server.db", "600")]
    [InlineData("a server.db of another user that the operator may read", "cannot write its database in {1} (server.db is write-protected)", "server.db", "644")]
    [InlineData("a journal of another user", "The server may not open {0}", "server.db-journal", "600")]
    [InlineData("a journal of another user that the operator may read", "The server may not open {0}", "server.db-journal", "644")]
    [InlineData("a journal of the operator's own, read-only", "writing it. It has been left as it was: make it writable (for example with chmod u+rw)", "server.db-journal")]
    [InlineData("a server.db of the operator's own, closed", "reading it. It has been left as it was: make it readable (for example with chmod u+r)", "server.db")]
    [InlineData("another program's server.db", "another program's tables, not the server's: notes")]
    [InlineData("a port that is taken", "cannot listen on")]
    [InlineData("the second of two ports, which is taken", "The server cannot listen on {0} (")]
    [InlineData("the port of the default address that is taken", "The server cannot listen on http://localhost:5000 (")]
    [InlineData("a port past the last", "no address to listen on")]
    [InlineData("a port that is no number", "no address to listen on")]
    [InlineData("a key that is too short", "\"RequestKey\" must be 32 characters")]
    [InlineData("a key variable that is empty", "LORPY_RequestKey is empty")]
    [InlineData("an option the server does not know", "Unknown option \"--bogus\". Try --help.")]
    [InlineData("an argument that is no option", "Unknown option \"notes\". Try --help.")]
    [InlineData("an option of one dash", "Unknown option \"-d\". Try --help.")]
    [InlineData("--urls without its value", "--urls needs a value. Try --help.")]
    [InlineData("--data-dir without its value", "--data-dir needs a value. Try --help.")]
    [InlineData("--data-dir followed by another option", "--data-dir needs a value. Try --help.")]
    [InlineData("--data-dir with an empty value", "--data-dir needs a value. Try --help.")]
    [InlineData("--urls given twice", "--urls is given more than once")]
    [InlineData("receipts that are neither true nor false", "--AcceptPracticeReceipts holds \"maybe\", which is neither true nor false")]
    [InlineData("a receipts variable that is neither", "LORPY_AcceptPracticeReceipts holds \"maybe\", which is neither true nor false")]
    [InlineData("a log level that is none", "--Logging:LogLevel:Default holds \"Loud\", which is no level of the log")]
    [InlineData("a log level that is a number", "--Logging:LogLevel:Default holds \"7\", which is no level", "--Logging:LogLevel:Default", "7")]
    [InlineData("a log level that is the number of one", "--Logging:LogLevel:Default holds \"3\", which is no level", "--Logging:LogLevel:Default=3")]
    [InlineData("a log level that is blank", "--Logging:LogLevel:Default needs a value. Try --help.", "--Logging:LogLevel:Default", "\t")]
    [InlineData("a log level variable that is blank", "LORPY_Logging__LogLevel__Default holds only white space: give it a value", "LORPY_Logging__LogLevel__Default= ")]
    [InlineData("--urls with a blank value", "--urls needs a value. Try --help.", "--urls", " ")]
    [InlineData("--urls= with a tab", "--urls needs a value. Try --help.", "--urls=\t")]
    [InlineData("a urls variable that is blank", "LORPY_urls holds only white space: give it a value, or leave it out. Try --help.", "LORPY_urls= ")]
    [InlineData("a urls variable that is empty", "LORPY_urls is empty: give it a value, or leave it out. Try --help.", "LORPY_urls=")]
    [InlineData("--urls of an empty address", "--urls holds \";\", in which an address is empty: write the addresses split by a single ;", "--urls=;")]
    [InlineData("--urls that ends in ;", "--urls holds \"http://127.0.0.1:0;\", in which an address is empty", "--urls", "http://127.0.0.1:0;")]
    [InlineData("--urls with https", "--urls holds \"https://127.0.0.1:0\", but this server speaks plain http, not https", "--urls", "https://127.0.0.1:0")]
    [InlineData("--urls split by ; and a space", "in which an address has white space in or around it: write the addresses split by ; alone", "--urls", "http://127.0.0.1:0; http://[::1]:0")]
    [InlineData("a urls variable with https", "LORPY_urls holds \"HTTPS://[::1]:0\", but this server speaks plain http", "LORPY_urls=http://127.0.0.1:0;HTTPS://[::1]:0")]
    [InlineData("--data-dir with a blank value", "--data-dir needs a value. Try --help.", "--data-dir", " ")]
    [InlineData("--data-dir= with a blank value", "--data-dir needs a value. Try --help.", "--data-dir= ")]
    [InlineData("data-dir= with a blank value", "data-dir needs a value. Try --help.", "data-dir= ")]
    [InlineData("a data-dir variable that is blank", "LORPY_data-dir holds only white space: give it a value, or leave it out.", "LORPY_data-dir= ")]
    [InlineData("--data-dir given twice in two forms", "/data-dir is given more than once. Try --help.", "--data-dir=data", "/data-dir", "data")]
    [InlineData("--AcceptPracticeReceipts with a blank value", "--AcceptPracticeReceipts needs a value. Try --help.", "--AcceptPracticeReceipts", " ")]
    [InlineData("a receipts variable that is blank", "LORPY_AcceptPracticeReceipts holds only white space", "LORPY_AcceptPracticeReceipts=\t")]
    [InlineData("--RequestKey with a blank value", "--RequestKey needs a value. Try --help.", "--RequestKey=  ")]
    [InlineData("a key variable that is blank", "LORPY_RequestKey holds only white space: give it the key the game is built with.", "LORPY_RequestKey=                                ")]
    [InlineData("--RequestKey given twice", "--requestkey is given more than once. Try --help.", "--RequestKey", "a", "--requestkey=a")]
    public async System.Threading.Tasks.Task ABadStartIsRefusedInOneLineWithExitCodeTwoAndLeavesEveryFileAsItWas(
        string start, string reason, params string[] given)
    {
        var url = "http://127.0.0.1:0";
        // Neither listener holds a port until a case calls Start; both are disposed of when the
        // test ends, after the server has been run.
        using var holder = new TcpListener(IPAddress.Loopback, 0);
        using var defaultHolder = new TcpListener(IPAddress.Loopback, DefaultPort);
        // Left null, the server gets the usual address and folder followed by options. A case that
        // sets this gives the whole command line itself, and its options are not added again.
        List<string>? arguments = null;
        string[] launcher = [];
        List<string> options = [];
        Dictionary<string, string> variables = [];
        switch (start)
        {
            case "a data folder that is a file":
                File.WriteAllText(Folder, "notes");
                break;
            case "a data folder inside a file":
                File.WriteAllText(Folder, "notes");
                arguments = ["--urls", url, "--data-dir", Path.Combine(Folder, "inner")];
                break;
            case "a server.db that is a folder":
                Directory.CreateDirectory(Live);
                break;
            case "a damaged server.db":
                MakeDatabase();
                DatabaseDamage.Do("cut in half", Folder);
                break;
            // Takes the four cases whose name contains this phrase; given holds the file and its
            // mode. The journal is written for all four, so the file exists whichever one is
            // named.
            case var theirs when theirs.Contains(" of another user", StringComparison.Ordinal):
                MakeDatabase();
                File.WriteAllText(Path.Combine(Folder, "server.db-journal"), "");
                // The mode is read as octal: "644" becomes 0b110_100_100, which lets others read
                // but not write.
                launcher = OperatingSystem.IsLinux() ? AsAnotherUserThan(Path.Combine(Folder, given[0]), Convert.ToInt32(given[1], 8)) : [];
                reason = string.Format(CultureInfo.InvariantCulture, reason, Path.Combine(Folder, given[0]), Folder);
                given = [];
                break;
            case "a journal of the operator's own, read-only" or "a server.db of the operator's own, closed":
                MakeDatabase();
                var own = Path.Combine(Folder, given[0]);
                File.WriteAllText(Path.Combine(Folder, "server.db-journal"), "");
                if (OperatingSystem.IsLinux())
                {
                    // The operator's own, so that only its rights stand in the way, which its owner may give back alone.
                    launcher = AsAnotherUserThan(own);
                    if (Environment.IsPrivilegedProcess)
                    {
                        // Under root, AsAnotherUserThan has just made the file root's. Copying the
                        // folder's owner and group onto it gives it back to the operator, so that
                        // ownership is no longer the obstacle.
                        using var chown = Process.Start("chown", ["--reference", Folder, own]);
                        chown.WaitForExit();
                    }

                    // Comes last, because AsAnotherUserThan sets rights of its own. The read-only
                    // case leaves reading to everyone (0444), the closed one leaves no rights at
                    // all.
                    File.SetUnixFileMode(own, start.EndsWith("read-only", StringComparison.Ordinal) ? (UnixFileMode)0b100_100_100 : UnixFileMode.None);
                }

                // The text in the attribute is only the end of the sentence; the path in front of
                // it is known only now.
                reason = $"The server may not open {own}: it is this user's own, but its rights keep the server from {reason}";
                given = [];
                break;
            case "another program's server.db":
                Directory.CreateDirectory(Folder);
                DatabaseDamage.AnotherProgramsDatabase(Live);
                break;
            case "a port that is taken":
                // A sound database is there first, so the snapshots also show that a start refused
                // for its port leaves existing records unchanged.
                MakeDatabase();
                holder.Start();
                // The system chooses the port at Start, so it can be read only after that.
                url = $"http://127.0.0.1:{((IPEndPoint)holder.LocalEndpoint).Port}";
                break;
            case "the second of two ports, which is taken":
                MakeDatabase();
                holder.Start();
                // The first address can be had, so the refusal must come from the second and must
                // name that one.
                url = $"http://127.0.0.1:0;http://127.0.0.1:{((IPEndPoint)holder.LocalEndpoint).Port}";
                reason = string.Format(CultureInfo.InvariantCulture, reason, url.Split(';')[1]);
                break;
            case "the port of the default address that is taken":
                try
                {
                    defaultHolder.Start();
                }
                catch (SocketException)
                {
                    // Another program holds it already, which the case is about all the same.
                }

                // Without --urls the host falls back on its default address, which is now held
                // either by this test or by another program.
                arguments = ["--data-dir", Folder];
                break;
            case "a port past the last":
                // One more than 65535, the highest port there is.
                url = "http://127.0.0.1:65536";
                break;
            case "a port that is no number":
                url = "http://127.0.0.1:abc";
                break;
            case "a key that is too short":
                options = ["--RequestKey", Key[..16]];
                break;
            case "a key variable that is empty":
                variables["LORPY_RequestKey"] = "";
                break;
            case "an option the server does not know":
                options = ["--bogus"];
                break;
            case "an argument that is no option":
                options = ["notes"];
                break;
            case "an option of one dash":
                arguments = ["--urls", url, "-d", Folder];
                break;
            case "--urls without its value":
                // Stands last, so that nothing follows which could be taken for its value.
                arguments = ["--data-dir", Folder, "--urls"];
                break;
            case "--data-dir without its value":
                arguments = ["--urls", url, "--data-dir"];
                break;
            case "--data-dir followed by another option":
                // The next option must not be swallowed as the folder's name; a server that did so
                // would leave a folder called --urls in the snapshot.
                arguments = ["--data-dir", "--urls", url];
                break;
            case "--data-dir with an empty value":
                arguments = ["--urls", url, "--data-dir", ""];
                break;
            case "--urls given twice":
                // Joined to the usual arguments, which already hold --urls and its value, this
                // makes the second one, written in the other form.
                options = ["--urls=" + url];
                break;
            case "receipts that are neither true nor false":
                // Given with a slash, while the complaint is expected to name the option with two
                // dashes.
                options = ["/AcceptPracticeReceipts", "maybe"];
                break;
            case "a receipts variable that is neither":
                variables["LORPY_AcceptPracticeReceipts"] = "maybe";
                break;
            case "a log level that is none":
                options = ["--Logging:LogLevel:Default", "Loud"];
                break;
            default:
                // The operator's own options and variables; the test's address and folder stand before them where they give none.
                foreach (var variable in given.Where(IsVariable).Select(variable => variable.Split('=', 2)))
                {
                    // Split at the first = only, so a value may hold more of them: "LORPY_urls= "
                    // gives the name LORPY_urls and a single space.
                    variables[variable[0]] = variable[1];
                }

                options = [.. given.Where(option => !IsVariable(option))];
                arguments = [.. Unless("urls", "--urls", url), .. Unless("data-dir", "--data-dir", Folder), .. options];
                break;
        }

        bool IsVariable(string option) => option.StartsWith("LORPY_", StringComparison.Ordinal);

        // Strips leading dashes and slashes and the LORPY_ prefix, then compares without regard to
        // case, so "/data-dir", "data-dir= " and "LORPY_data-dir= " all count as data-dir.
        IEnumerable<string> Unless(string key, params string[] standIn) => given.Any(option =>
            option.TrimStart('-', '/').Replace("LORPY_", "", StringComparison.Ordinal).StartsWith(key, StringComparison.OrdinalIgnoreCase))
            ? [] : standIn;

        // Taken after all preparation and just before the run, so that any difference afterwards
        // is the server's doing.
        var before = Snapshot();
        var (code, output, complaint) = await Run(start, arguments ?? ["--urls", url, "--data-dir", Folder, .. options], variables, launcher);

        // An empty complaint would also split into one part; it is the next check, for the reason,
        // that demands some text.
        Assert.Equal((2, "", 1), (code, output, complaint.Split('\n').Length));
        Assert.Contains(reason, complaint, StringComparison.Ordinal);
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public async System.Threading.Tasks.Task AskedForHelpTheServerTellsItsOptionsAndBeginsNothing(string help)
    {
        // The data folder is named as well, to show that help wins over a start that would
        // otherwise be possible.
        var (code, output, complaint) = await Run(help, ["--data-dir", Folder, help], new Dictionary<string, string>());

        Assert.Equal((0, ""), (code, complaint));
        foreach (var option in new[] { "--urls", "--data-dir", "--AcceptPracticeReceipts", "--RequestKey", "LORPY_" })
        {
            Assert.Contains(option, output, StringComparison.Ordinal);
        }

        // Nothing was put under the root, so an empty snapshot means that not even the data folder
        // was made.
        Assert.Equal("", Snapshot());
    }

    /// <summary>A value runs from the first = of its option on, so a folder or a key that holds one is taken whole.</summary>
    [Theory]
    [InlineData("--data-dir={0}")]
    [InlineData("/data-dir={0}")]
    [InlineData("data-dir={0}")]
    [InlineData("--data-dir", "{0}")]
    [InlineData("--data-dir={0}", "--RequestKey={1}")]
    public async System.Threading.Tasks.Task AValueThatHoldsAnEqualsSignIsTakenWhole(params string[] given)
    {
        var folder = Path.Combine(_root, "a=b");
        // Where the key is passed too, its eleventh character is replaced by =, which keeps its
        // length and so the rule of 32 characters.
        var key = given.Any(option => option.Contains("{1}", StringComparison.Ordinal)) ? $"{Key[..10]}={Key[11..]}" : Key;
        string[] arguments = ["--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default", "None",
            .. given.Select(option => string.Format(CultureInfo.InvariantCulture, option, folder, key))];

        await using var host = await StandaloneHost.StartAsync(arguments);
        using var client = new HttpClient { BaseAddress = new Uri(host.Urls.Single()) };
        // Sealed with the very key that was passed: had the server cut it at the second =, it
        // could neither read this request nor give a reply that decrypts below.
        var request = new ByteArrayContent(Encoding.UTF8.GetBytes(Aes256CbcEncrypter.Encrypt("{}", key)));
        var reply = await (await client.PostAsync("/api/user/register", request)).Content.ReadAsStringAsync();

        Assert.Equal(APIError.SUCCESS, JsonNode.Parse(Aes256CbcEncrypter.Decrypt(reply, key))!.GetInt("code"));
        // A folder name cut at its = would have put the database elsewhere, though the request
        // itself succeeded.
        Assert.True(File.Exists(Path.Combine(folder, DatabaseDamage.FileName)), $"{folder} holds no records.");
        await host.StopAsync();
    }

    [Fact]
    public async System.Threading.Tasks.Task AnEmptyFileIsADatabaseNotYetBegunAndIsBegun()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(Live, []);

        // The block ends before the file is examined, so the host has been stopped and disposed of
        // by then.
        await using (var host = await StandaloneHost.StartAsync(
            ["--urls", "http://127.0.0.1:0", "--data-dir", Folder, "--Logging:LogLevel:Default", "None"]))
        {
            await host.StopAsync();
        }

        // Database is reached by its name through reflection, so renaming it or FaultOf breaks
        // this line at run time, not at compile time. A null answer stands for no fault.
        Assert.Null(typeof(GameServer).Assembly.GetType("Lorpy.Server.Database")!.GetMethod("FaultOf")!.Invoke(null, [Live]));
        Assert.NotEqual(0, new FileInfo(Live).Length);
    }

    /// <summary>
    /// Runs the server in the test's folder, where a server that starts after all would begin its database, and waits for it to
    /// end. One that serves, or that has not ended in time, is stopped and fails the case by its name.
    /// </summary>
    private async System.Threading.Tasks.Task<(int Code, string Output, string Complaint)> Run(
        string start, IEnumerable<string> arguments, Dictionary<string, string> variables, string[]? launcher = null)
    {
        // Under a launcher the process has another user id than the test, so the server is taken
        // from ReachableInstallation.Folder instead of the test's own output folder. An empty
        // launcher changes nothing.
        var installation = launcher is { Length: > 0 } && OperatingSystem.IsLinux() ? ReachableInstallation.Folder : AppContext.BaseDirectory;
        // The launcher's words come first, so that it is the program started and runs dotnet with
        // the rest; without one, dotnet is started directly.
        string[] command = [.. launcher ?? [], "dotnet", Path.Combine(installation, "Lorpy.Server.dll"), .. arguments];
        // The arguments go over as a list and not as one string, so empty values, spaces and tabs
        // reach the server exactly as the case wrote them.
        var info = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = _root,
        };
        foreach (var (name, value) in variables)
        {
            // Set on top of the environment inherited from the test, replacing a variable of the
            // same name.
            info.Environment[name] = value;
        }

        using var process = Process.Start(info)!;
        // Both streams are read from before the wait: a child that filled a pipe nobody empties
        // would block and never end.
        var output = process.StandardOutput.ReadToEndAsync();
        var complaint = process.StandardError.ReadToEndAsync();
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            await process.WaitForExitAsync(patience.Token);
        }
        catch (OperationCanceledException)
        {
            // Ends the children as well, so that no server is left holding a port or the folder
            // that Dispose has to delete.
            process.Kill(entireProcessTree: true);
            Assert.Fail($"The server did not end within {Patience.TotalSeconds} s at {start}: it started where it should have refused.");
        }

        // Trimming takes off the final line break, without which a complaint of one line would
        // count as two.
        return (process.ExitCode, (await output).Trim(), (await complaint).Trim());
    }

    /// <summary>
    /// Leaves the folder to the operator and makes <paramref name="theirs"/> another user's, of the rights <paramref name="mode"/>.
    /// The answer starts the server as the operator: a user of its own when the test is run by root, whom no file's rights would
    /// stop; else the operator keeps the file, with only the rights that another user's would leave them.
    /// </summary>
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    private string[] AsAnotherUserThan(string theirs, int mode = 0b110_000_000)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            // Keeps the three bits meant for others, copies them to owner, group and others by the
            // multiplication, then leaves only the owner's read and write. Mode 0644 gives 4, then
            // 0444, then 0400; mode 0600 gives no rights. The empty answer means that no launcher
            // is needed.
            File.SetUnixFileMode(theirs, (UnixFileMode)((mode & 0b111) * 0b001_001_001) & (UnixFileMode.UserRead | UnixFileMode.UserWrite));
            return [];
        }

        // A number that no one need be: the system knows nothing of the operator but what the files say.
        const string Operator = "64998";
        // A temporary folder is made for its owner alone; with 0755 the operator can pass through
        // it to the data folder.
        File.SetUnixFileMode(_root, (UnixFileMode)0b111_101_101);
        // The whole folder goes to the operator first and the one file to root after that; the
        // other way round, the recursive change would take the file back.
        Chown("-R", $"{Operator}:{Operator}", Folder);
        Chown("root:root", theirs);
        File.SetUnixFileMode(theirs, (UnixFileMode)mode);
        // Dropping the supplementary groups matters as much as the two ids, since a group kept
        // from root could still open the file.
        return ["setpriv", $"--reuid={Operator}", $"--regid={Operator}", "--clear-groups"];

        static void Chown(params string[] arguments)
        {
            using var chown = Process.Start("chown", arguments);
            chown.WaitForExit();
            // A change of owner that failed would leave the case testing something else, so it
            // stops the test here.
            Assert.Equal(0, chown.ExitCode);
        }
    }

    /// <summary>
    /// Registers one player in process, so the database has a real record in it. The server is
    /// disposed of on return, which lets the caller damage the file, change its rights or take a
    /// snapshot of it.
    /// </summary>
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
