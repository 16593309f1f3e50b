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
    [Theory]
    [InlineData("server.db")]
    [InlineData("server.db-journal")]
    [InlineData("server.db.copy")]
    [InlineData("server.db.copy.prev")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AServerFileThePlayerMayNotOpenIsNamedAndNoneIsTouched(string file)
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

            told = "RecordsForbidden".Localization(file);
        }

        string[] launcher = Environment.IsPrivilegedProcess ? ["runuser", "-u", Player, "--"] : [];

        // The display lets in only who holds its key, which is the administrator's own.
        var key = Path.Combine(home, ".Xauthority");
        if (Environment.GetEnvironmentVariable("XAUTHORITY") is { } shown && File.Exists(shown))
        {
            File.Copy(shown, key);
        }

        if (Environment.IsPrivilegedProcess)
        {
            Run("sh", "-c", $"id {Player} >/dev/null 2>&1 || useradd --system --no-create-home {Player}");
            Run("chown", "-R", Player, folder, home);
        }

        var path = Path.Combine(folder, file);
        if (!File.Exists(path))
        {
            File.WriteAllText(path, "");
        }

        // Closed to the player: another user's, or, for a player who cannot give files away, shut to everyone.
        if (Environment.IsPrivilegedProcess)
        {
            Run("chown", "root", path);
        }

        File.SetUnixFileMode(path, Environment.IsPrivilegedProcess ? UnixFileMode.UserRead | UnixFileMode.UserWrite : UnixFileMode.None);
        var before = Files(folder);

        using (var game = new DesktopProgram(
            launcher, AppContext.BaseDirectory, folder, ["--scene", "MainScene"], ("HOME", home), ("XAUTHORITY", key), ("LORPY_LogLevel", "Debug")))
        {
            for (var clock = Stopwatch.StartNew(); !game.Log.Contains("login=>", StringComparison.Ordinal); Thread.Sleep(20))
            {
                Assert.True(clock.Elapsed < DesktopProgram.Patience && !game.HasExited, $"The game never logged in: {game.Log}{(game.HasExited ? game.WaitForExit().Complaint : "")}");
            }

            Assert.Contains($"login=>{told}", game.Log, StringComparison.Ordinal);
        }

        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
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
