using System.Diagnostics;
using System.Security.Cryptography;

namespace Lorpy.WindowTests;

public sealed class ServerDatabaseLossTests
{
    private const string Player = "lorpy-player";

    [Theory]
    [MemberData(nameof(DatabaseDamage.Kinds), MemberType = typeof(DatabaseDamage))]
    public void AfterTheServersDatabaseIsLostThePlayerClicksBackIntoTheVillageWithTheirProgress(string damage)
    {
        using var driver = new XDriver();
        driver.StartInVillage(() => driver.Give(ItemRow.CarrotId, 77));
        driver.Give(ItemRow.CoinId, 1234);
        var (id, coins) = (GameData.player.playerID, GameData.coins);
        driver.CloseWindow();

        DatabaseDamage.Do(damage, driver.DataFolder);
        driver.LaunchToTitle().PressStart();

        Assert.Equal((id, 77, coins), (GameData.player.playerID, GameData.carrots, GameData.coins));
        driver.CloseWindow();
    }

    /// <summary>
    /// As after the game was run once by another user: the system itself refuses the file, so the game runs as a user of its own
    /// where the test runs as the administrator, whom nothing is refused.
    /// </summary>
    /// <param name="mode">
    /// The rights of the file, in octal: another user's of 600 as it is kept from everyone, or of 644 as another user's umask
    /// leaves it, which the player may read but not write; the player's own of 444, only made read-only. For the data folder
    /// itself, the player's own rights to it once the game has started.
    /// </param>
    [Theory]
    [InlineData("server.db", "600", "RecordsForbidden")]
    [InlineData("server.db", "644", "RecordsForbidden")]
    [InlineData("server.db-journal", "600", "RecordsForbidden")]
    [InlineData("server.db-journal", "644", "RecordsForbidden")]
    [InlineData("server.db.copy", "600", "RecordsForbidden")]
    [InlineData("server.db.copy.prev", "600", "RecordsForbidden")]
    [InlineData(".", "500", "RecordsUnreadable")]
    [InlineData("server.db.copy server.db.copy.prev", "600", "RecordsForbiddenSeveral")]
    [InlineData("server.db", "444", "RecordsForbiddenOwn")]
    [InlineData("server.db-journal", "444", "RecordsForbiddenOwn")]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void AServerFileThePlayerMayNotOpenIsNamedNoneIsTouchedAndTheTerminalHearsNoSystemWords(string file, string mode, string key)
    {
        var home = Directory.CreateTempSubdirectory("lorpy-home-").FullName;
        var folder = Directory.CreateDirectory(Path.Combine(home, "data")).FullName;
        string told;
        using (var driver = new XDriver())
        {
            driver.StartInVillage();
            driver.CloseWindow();
            foreach (var made in Directory.GetFiles(driver.DataFolder))
            {
                File.Copy(made, Path.Combine(folder, Path.GetFileName(made)));
            }

            told = key.Localization(APICodeDescription.ListOf(file.Split(' ')));
        }

        string[] launcher = Environment.IsPrivilegedProcess ? ["runuser", "-u", Player, "--"] : [];

        // The display lets in only who holds its key, which is the administrator's own.
        var displayKey = Path.Combine(home, ".Xauthority");
        if (Environment.GetEnvironmentVariable("XAUTHORITY") is { } shown && File.Exists(shown))
        {
            File.Copy(shown, displayKey);
        }

        if (Environment.IsPrivilegedProcess)
        {
            Run("sh", "-c", $"id {Player} >/dev/null 2>&1 || useradd --system --no-create-home {Player}");
            Run("chown", "-R", Player, folder, home);
        }

        var own = key.EndsWith("Own", StringComparison.Ordinal);
        var paths = file.Split(' ').Select(name => Path.Combine(folder, name)).ToList();
        var path = paths[0];
        var closed = (UnixFileMode)Convert.ToInt32(mode, 8);
        var open = file == "." ? closed | UnixFileMode.UserWrite : UnixFileMode.UserRead | UnixFileMode.UserWrite;
        foreach (var each in paths.Where(each => !Path.Exists(each)))
        {
            File.WriteAllText(each, "");
        }

        // Another user's, or, for a player who cannot give files away, their own with only the rights that another user's would
        // leave them.
        if (Environment.IsPrivilegedProcess && file != ".")
        {
            paths.ForEach(each => Run("chown", own ? Player : "root", each));
        }
        else if (file != "." && !own)
        {
            closed = (UnixFileMode)(((int)closed & 0b111) * 0b001_001_001) & open;
        }

        if (file != ".")
        {
            paths.ForEach(each => File.SetUnixFileMode(each, closed));
        }

        var before = Files(folder);

        using (var game = new DesktopProgram(
            launcher, ReachableInstallation.Folder, folder, ["--scene", "MainScene"], ("HOME", home), ("XAUTHORITY", displayKey), ("LORPY_LogLevel", "Debug")))
        {
            // A folder that cannot be written stops the game's start, so it is closed once the game has its lock and its log.
            if (file == ".")
            {
                game.WaitForFirstFrame();
                File.SetUnixFileMode(path, closed);
            }

            for (var clock = Stopwatch.StartNew(); !game.Log.Contains("login=>", StringComparison.Ordinal); Thread.Sleep(20))
            {
                Assert.True(clock.Elapsed < DesktopProgram.Patience && !game.HasExited, $"The game never logged in: {game.Log}{(game.HasExited ? game.WaitForExit().Complaint : "")}");
            }

            Assert.Contains($"login=>{told}", game.Log, StringComparison.Ordinal);
            Assert.Equal("", game.Kill());
        }

        paths.ForEach(each => File.SetUnixFileMode(each, open));
        Assert.Equal(before, Files(folder));
        Directory.Delete(home, recursive: true);
    }

    /// <summary>The save and the server's files of a data folder, byte for byte.</summary>
    private static Dictionary<string, string> Files(string folder) => Directory.GetFiles(folder, "*")
        .Where(file => Path.GetFileName(file) is "data.dat" || Path.GetFileName(file).StartsWith("server.db", StringComparison.Ordinal))
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
