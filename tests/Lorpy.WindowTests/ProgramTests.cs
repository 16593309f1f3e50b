/*
 * Starts the desktop program as a process of its own and checks what the player is told when it
 * can't start, crashes, can't save or finds its data folder in use. Each test first prepares
 * _folder: Installation and the Damage methods make a broken copy of the game, and
 * AsAnotherUserThan takes files away from the player. AssertRefused then closes the message box,
 * where one is due, and expects one line of complaint and exit code 2; a crash ends with 1 and an
 * orderly close with 0. Files, called before and after, shows whether a refused start changed
 * anything.
 */
using System.Diagnostics;
using Lorpy.Desktop;

namespace Lorpy.WindowTests;

// The game is shown to run on Linux alone, where its rights and its pipes are the system's.
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class ProgramTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lorpy-").FullName;

    /// <summary>
    /// These texts are constants so that the attributes below can join them around a file name. The
    /// {0} stays in them until the test formats the whole reason with its data folder.
    /// </summary>
    private const string ForbiddenFile = "The game isn't allowed to open {0}/";
    private const string Forbidden = ": it belongs to another user of this computer, or its permissions were changed. Give it back";
    /// <summary>
    /// Expected in place of Forbidden when the player owns the file: then only its rights are to be
    /// changed, and nobody need give it back.
    /// </summary>
    private const string OwnClosed = ": it is yours, but its permissions were changed so that the game can't read or write it. Make it";

    public void Dispose()
    {
        // A player who isn't root can't empty a folder without write permission, so the rights
        // come back before the delete. Root is not held up by them.
        if (!Environment.IsPrivilegedProcess)
        {
            // The files that a test took away from the player who runs it.
            Run("chmod", "-R", "u+rwX", _folder);
        }

        Directory.Delete(_folder, recursive: true);
    }

    /// <param name="options">The whole command line, in which {0} stands for the test's folder.</param>
    [Theory]
    [InlineData("Unknown option", false, "--fast")]
    [InlineData("needs a value", false, "--scene")]
    [InlineData("no scene", true, "--scene", "Nowhere")]
    [InlineData("\"http://example.com\" will not do for --server: use https", true, "--server", "http://example.com")]
    [InlineData("There is no scene \"Nowhere\" for --scene.", true, "--data-dir={0}/data", "--scene=Nowhere")]
    [InlineData("--data-dir needs a value. Try --help.", false, "--data-dir", " ")]
    [InlineData("--data-dir needs a value. Try --help.", false, "--data-dir=\t")]
    [InlineData("--data-dir needs a value. Try --help.", false, "--data-dir=", "--scene", "MainScene")]
    [InlineData("--data-dir needs a value. Try --help.", false, "--data-dir", "--scene", "MainScene")]
    [InlineData("--data-dir is given more than once. Try --help.", false, "--data-dir", "{0}/a", "--data-dir={0}/b")]
    [InlineData("--server needs a value. Try --help.", false, "--server= ")]
    [InlineData("--scene needs a value. Try --help.", false, "--scene", " ")]
    [InlineData("--scene is given more than once. Try --help.", false, "--scene=MainScene", "--scene", "MainScene")]
    public void ABadOptionIsRefusedInOneLine(string reason, bool boxed, params string[] options)
    {
        // Without a --data-dir the game would keep its files in a folder under this one.
        var home = ("XDG_DATA_HOME", Path.Combine(_folder, "home"));
        // The cases differ in the box: an unknown option, a missing or blank value and a repeated
        // option are told in the terminal alone, while a well-formed option with an unfit value,
        // such as --scene Nowhere, also brings up a box. The folder is put into the options as
        // well as into the reason.
        AssertRefused(
            string.Format(reason, _folder),
            new DesktopProgram([], AppContext.BaseDirectory, null, options.Select(option => string.Format(option, _folder)), home),
            boxed);
        // The refusal must come before anything is written, be it in a folder named by --data-dir
        // or under the home set above.
        Assert.Empty(Files(_folder));
    }

    /// <summary>
    /// Without DISPLAY there is no screen to show a box on, so only the terminal is checked. When
    /// just the OpenGL library is missing, the box can still appear and must be closed.
    /// </summary>
    [Theory]
    [InlineData("no display", false, "DISPLAY", null)]
    [InlineData("needs OpenGL", true, "SDL_OPENGL_LIBRARY", "missing.so")]
    public void AMachineThatCannotShowTheGameIsToldSoInOneLine(string reason, bool boxed, string variable, string? value) =>
        AssertRefused(reason, new DesktopProgram(_folder, null, (variable, value)), boxed);

    [Theory]
    [InlineData("\"RequestKey\" must be 32 characters", "LORPY_RequestKey", "vNwSv3Z8KcfYNXmZ")]
    [InlineData("\"RequestKey\" must have a value, but the variable LORPY_RequestKey leaves it empty", "LORPY_RequestKey", "")]
    [InlineData("\"SaveKeyTable\" must be 62 hexadecimal digits", "LORPY_SaveKeyTable", "8201fd75f614d45fbd5f8c94e3296de58a01c959d9cc3fb2cccbaf062d85zz")]
    [InlineData("\"TablePassPhrase\" must have a value, but the variable LORPY_TablePassPhrase leaves it", "LORPY_TablePassPhrase", "")]
    [InlineData("\"LogLevel\" must be \"Debug\", \"Info\", \"Warning\" or \"Error\", but the variable LORPY_LogLevel sets it to \"Loud\"", "LORPY_LogLevel", "Loud")]
    [InlineData("\"ServerURL\" must be an address that starts with https://, or http:// to this machine, but the variable LORPY_ServerURL sets it to \"ftp://x\": mend the variable", "LORPY_ServerURL", "ftp://x")]
    [InlineData("\"RequestKey\" must have a value, but the variable LORPY_RequestKey leaves it blank", "LORPY_RequestKey", "                                ")]
    [InlineData("\"ServerURL\" must have a value, but the variable LORPY_ServerURL leaves it blank", "LORPY_ServerURL", " ")]
    public void ABadSettingIsNamedInOneLine(string reason, string variable, string value)
    {
        var data = Path.Combine(_folder, "data");
        // A variable named LORPY_ and the setting overrides the setting, so the line must name the
        // variable for the player to mend the right place.
        AssertRefused(reason, new DesktopProgram(data, null, (variable, value)));
        // Settings have to be checked before the data folder is made.
        Assert.False(Path.Exists(data));
    }

    [Theory]
    [InlineData("content.pack", "missing", "content.pack is missing")]
    [InlineData("content.pack", "empty", "content.pack is cut short")]
    [InlineData("content.pack", "halved", "content.pack is cut short")]
    [InlineData("content.pack", "foreign", "content.pack is not an asset pack")]
    [InlineData("content.pack", "a folder", "content.pack is a folder, not the game's pack): install the game again.")]
    [InlineData("content.pack", "a pipe", "content.pack is a pipe or a device, not the game's pack): install the game again.")]
    [InlineData("content.pack", "another user's", "content.pack: make it readable to the user who plays, or install the game again.")]
    [InlineData("appsettings.json", "missing", "appsettings.json is missing")]
    [InlineData("appsettings.json", "a folder", "appsettings.json is a folder, not a file: install the game again.")]
    [InlineData("appsettings.json", "a pipe", "appsettings.json is a pipe or a device, not a file: install the game again.")]
    [InlineData("appsettings.json", "another user's", "appsettings.json: make it readable to the user who plays, or install the game again.")]
    [InlineData("appsettings.json", "unjoined", "appsettings.json is not valid JSON: it breaks at line 3, position 3")]
    [InlineData("appsettings.json", "foreign", "appsettings.json holds a list in brackets, but it must hold a group of settings in braces: mend it")]
    [InlineData("appsettings.json", "ServerURL={ \"a\": 1 }", "appsettings.json is a group in braces, but it must be text in quotes: mend it there")]
    [InlineData("appsettings.json", "Ads=\"text\"", "appsettings.json is the text \"text\", but it must be a group of settings in braces")]
    [InlineData("appsettings.json", "LogLevel=7", "appsettings.json is the number 7, but it must be \"Debug\", \"Info\", \"Warning\" or \"Error\"")]
    [InlineData("appsettings.json", "RequestKey=\"\"", "appsettings.json is empty, but it must have a value: mend it there")]
    [InlineData("appsettings.json", "SaveKeyTable=\"abc\"", "appsettings.json is the text \"abc\", but it must be 62 hexadecimal digits: mend it there")]
    [InlineData("appsettings.json", "ServerURL=\"not a url\"", "appsettings.json is the text \"not a url\", but it must be an address that starts with https://")]
    [InlineData("appsettings.json", "-ServerURL", "appsettings.json: add it there, or install the game again.")]
    public void ADamagedInstallationIsRefusedInOneLineWithoutMakingADataFolder(string file, string damage, string reason)
    {
        // The second value of each case is the word that Damage acts on, and the third is what
        // must follow the installation's path in the complaint.
        var installation = Installation(file, (shipped, copy) => Damage(shipped, copy, damage));
        var data = Path.Combine(_folder, "data");
        // Damage only copies the file for this case; its owner and rights are changed here, once
        // the whole installation stands.
        var launcher = damage == "another user's" ? AsAnotherUserThan(installation, Path.Combine(installation, file)) : [];
        // Taken after the rights were changed, because the listing holds the rights of plain files
        // too and would otherwise differ for a reason that isn't the game's.
        var before = Files(installation);
        AssertRefused($"{installation}/{reason}", new DesktopProgram(launcher, installation, data));
        Assert.Equal(before, Files(installation));
        Assert.False(Path.Exists(data));
    }

    [Theory]
    [InlineData(AssetKind.Sprite, "title_meadow", "")]
    [InlineData(AssetKind.Data, "String", "English")]
    [InlineData(AssetKind.Data, "StageConfig", "")]
    [InlineData(AssetKind.Sprite, "village_store", "", "--scene", "MainScene")]
    public void AnAssetDamagedInsideAPackOfItsFullLengthIsToldInOneLine(AssetKind kind, string address, string label, params string[] options)
    {
        var key = new AssetKey(kind, address, label);
        // The pack keeps its length and all its other bytes, so it can't be refused as cut short:
        // the damage has to be noticed in the asset itself, and the complaint must name its key.
        var installation = Installation(AssetPack.FileName, (shipped, copy) => DamageInside(shipped, copy, key));

        AssertRefused(
            $"The game's files are missing or damaged ({installation}/content.pack is damaged in {key}): install the game again.",
            new DesktopProgram([], installation, Path.Combine(_folder, "data"), options));
    }

    [Theory]
    [InlineData("thread")]
    [InlineData("thread teardown")]
    [InlineData("teardown")] // at a close that the player asks for, with nothing gone wrong before it
    public void ACrashIsToldInItsBoxEvenWhenTakingTheGameDownFailsAndTheLogKeepsEveryTrace(string faults)
    {
        // The .NET runtime loads the assembly named in DOTNET_STARTUP_HOOKS before the program's
        // own Main. That brings StartupHook into the game's process, where it reads from its
        // variable which faults to cause.
        using var game = new DesktopProgram(
            _folder, null, ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location), (StartupHook.Variable, faults));
        // Without a fault on a thread the game runs on, so its window is closed here to make it
        // come to the teardown that fails. The word "teardown" doesn't contain "thread".
        if (!faults.Contains("thread"))
        {
            game.WaitForFirstFrame();
            new XWindow(game.Id).Close();
        }

        CloseMessageBox(game);

        var (code, complaint) = game.WaitForExit();
        var lines = complaint.Split('\n');
        Assert.Equal($"Lorpy ran into a problem and had to close. The details are in {_folder}/logs", lines[^1]);
        Assert.Equal(1, code);

        // Before the notice, the terminal gets the line of each fault that holds its message, and the log keeps their traces.
        var messages = faults.Split(' ').Select(fault => fault == "thread" ? StartupHook.ThreadFault : StartupHook.TeardownFault);
        // One line for each fault and one for the notice: "thread teardown" must give three.
        Assert.Equal(messages.Count() + 1, lines.Length);
        // Zip pairs the messages with the lines in the order of the faults and stops before the
        // notice, which has no message to go with it.
        Assert.All(messages.Zip(lines), told => Assert.Contains(told.First, told.Second));
        // Compared as equal and not just as present, so a fault that the case didn't ask for must
        // not be reported either.
        Assert.Equal(faults.Contains("teardown"), complaint.Contains(StartupHook.TeardownFault));
        Assert.Equal(faults.Contains("thread"), game.Log.Contains(StartupHook.ThreadFault));
        Assert.Equal(faults.Contains("teardown"), game.Log.Contains(StartupHook.TeardownFault));
        // The start of a stack frame on a line of its own, which shows that the log holds a trace
        // and not only the message.
        Assert.Contains("\n   at ", game.Log);
    }

    [Fact]
    public void WhenTheSystemCannotShowItsBoxTheGameDrawsItsOwnWithTheRefusal()
    {
        const string Refusal = "There is no scene \"Nowhere\" for --scene.";
        // The picture that the box must show, drawn here by the game's own code and compared pixel
        // by pixel with what stands on the screen.
        using var page = DrawnMessageBox.Page(Refusal, out _);
        // Reads the page row by row, so that in a page 400 wide index 401 is the pixel at 1, 1.
        // The mask drops the top byte and leaves the three colour bytes for the comparison.
        var drawn = Enumerable.Range(0, page.Width * page.Height).Select(at => (uint)page.GetPixel(at % page.Width, at / page.Width) & 0xFFFFFF).ToArray();
        using var game = new DesktopProgram(
            [], AppContext.BaseDirectory, Path.Combine(_folder, "data"), ["--scene", "Nowhere"],
            ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location), (StartupHook.Variable, "box"));

        // Looked at until it shows the refusal whole: a box is found before it is mapped, and drawn a moment after.
        var (shown, seen) = (false, "no box");
        // The pause is the loop's last clause, so each "continue" below waits 50 ms as well before
        // it looks again.
        for (var clock = Stopwatch.StartNew(); !shown && !game.HasExited && clock.Elapsed < DesktopProgram.Patience; Thread.Sleep(50))
        {
            if (XWindow.FindMessageBox() is not { } box)
            {
                continue;
            }

            // A null answer doesn't match the pattern, which means that the box has nothing to
            // show yet.
            if (box.Shown() is not var (width, height, pixels))
            {
                continue;
            }

            // Keeps the latest difference, so that a failed test can tell whether the size or only
            // some pixels were wrong.
            seen = (width, height) != (page.Width, page.Height)
                ? $"a box of {width} × {height} pixels, where the game draws one of {page.Width} × {page.Height}"
                : $"a box of which {pixels.Zip(drawn).Count(pixel => pixel.First != pixel.Second)} pixels are not as the game draws the refusal";
            shown = pixels.SequenceEqual(drawn);
            if (shown)
            {
                // Closed only after the whole picture was seen, since the program goes on to its
                // exit once the box is gone.
                box.Close();
            }
        }

        Assert.True(shown, $"The game's own box with the refusal did not come up: there was {seen}.");
        Assert.Equal((2, Refusal), game.WaitForExit());
    }

    [Theory]
    [InlineData("a file", "{0} is a file, so it cannot be the game's data folder: choose another with --data-dir.")]
    [InlineData("a pipe", "{0} is a pipe or a device, so it cannot be the game's data folder: choose another with --data-dir.")]
    [InlineData("under a file", "The data folder {0}/saves cannot be made inside {0}, which is a file: choose another with --data-dir.")]
    [InlineData("read-only after a clean run", "The data folder {0} is read-only, so the game cannot write game.lock in it: make it writable, or choose")]
    [InlineData("with a folder for its lock", "{0}/game.lock is a folder, where the game keeps a file of its own: move it out of the way, or choose")]
    [InlineData("with a folder for its device's id", "{0}/device-id is a folder, where the game keeps a file of its own: move it out of the way")]
    [InlineData("with a file for its logs", "{0}/logs is a file, where the game keeps a folder of its own: move it out of the way")]
    [InlineData("with a pipe for game.lock", "{0}/game.lock is a pipe or a device, where the game keeps a file of its own: move it out")]
    [InlineData("with a pipe for device-id", "{0}/device-id is a pipe or a device, where the game keeps a file of its own: move it out")]
    [InlineData("with a device for device-id", "{0}/device-id is a pipe or a device, where the game keeps a file of its own: move it")]
    [InlineData("with a pipe for logs/lorpy.log", "{0}/logs/lorpy.log is a pipe or a device, where the game keeps a file of its own")]
    [InlineData("with a pipe for purchases.json", "{0}/purchases.json is a pipe or a device, where the game keeps a file of its own")]
    [InlineData("with a pipe for battle_app.txt", "{0}/battle_app.txt is a pipe or a device, where the game keeps a file of its own")]
    [InlineData("with another user's data.dat", ForbiddenFile + "data.dat" + Forbidden)]
    [InlineData("with another user's preferences.json", ForbiddenFile + "preferences.json" + Forbidden)]
    [InlineData("with another user's device-id", ForbiddenFile + "device-id" + Forbidden)]
    [InlineData("with another user's logs/lorpy.log", ForbiddenFile + "logs/lorpy.log" + Forbidden)]
    [InlineData("with another user's logs/lorpy.log, of mode 644", ForbiddenFile + "logs/lorpy.log" + Forbidden)]
    [InlineData("with another user's game.lock", ForbiddenFile + "game.lock" + Forbidden)]
    [InlineData("with another user's game.lock, of mode 644", ForbiddenFile + "game.lock" + Forbidden)]
    [InlineData("with another user's purchases.json", ForbiddenFile + "purchases.json" + Forbidden)]
    [InlineData("with another user's battle_app.txt", ForbiddenFile + "battle_app.txt" + Forbidden)]
    [InlineData("with another user's device-id, in Chinese", "游戏无权打开 {0}/device-id：它属于这台电脑上的另一个用户，或者它的权限被改过。请把它交还给玩游戏的用户")]
    [InlineData("with device-id a link to nothing", "The game can't read {0}/device-id: it is a link to {0}/unplugged/device-id, where there is nothing. Bring")]
    [InlineData("with device-id a link to nothing, through another", "The game can't read {0}/device-id: it is a link to {0}/gone, where there is nothing")]
    [InlineData("with device-id a link to nothing, in Chinese", "游戏无法读取 {0}/device-id：它是一个指向 {0}/unplugged/device-id 的链接，而那里什么都没有。请找回它指向的文件")]
    [InlineData("with game.lock a link to nothing", "The game can't read {0}/game.lock: it is a link to {0}/unplugged/game.lock, where there is nothing")]
    [InlineData("another user's", "The game isn't allowed to use its data folder {0}: it belongs to another user of this computer, or its permissions were")]
    [InlineData("another user's, that the player may read", "The game isn't allowed to use its data folder {0}: it belongs to another user of this")]
    [InlineData("with another user's logs/", ForbiddenFile + "logs" + Forbidden)]
    [InlineData("inside a folder closed to the player", "The game isn't allowed to use its data folder {0}/saves: it belongs to another user of this")]
    [InlineData("with the player's own read-only game.lock", ForbiddenFile + "game.lock" + OwnClosed)]
    [InlineData("with the player's own read-only logs/lorpy.log", ForbiddenFile + "logs/lorpy.log" + OwnClosed)]
    [InlineData("with the player's own read-only game.lock, in Chinese", "游戏无权打开 {0}/game.lock：它是你自己的文件，但它的权限被改过，游戏无法读写它。请让它重新可读可写")]
    [InlineData("the player's own read-only", "The game isn't allowed to use its data folder {0}: it is yours, but its permissions were changed so")]
    public void AnUnusableDataFolderIsRefusedInOneLineAndLeftAsItWas(string state, string reason)
    {
        // This is the {0} of the reasons. Two cases below move data one folder deeper, while the
        // reason is still formatted with this path.
        var data = Path.Combine(_folder, "lorpy");
        string[] launcher = [];
        // The states that name a file are taken apart by patterns, and the fixed ones are matched
        // as they stand. "with a folder for its lock" also contains " for ", but its first part is
        // neither a pipe nor a device, so it passes the first pattern and reaches its own case.
        switch (state)
        {
            case var pipe when pipe.Split(" for ") is ["with a pipe" or "with a device", var inPlaceOf]:
                var path = Path.Combine(data, inPlaceOf);
                // Needed for logs/lorpy.log, whose folder doesn't exist yet.
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (pipe.StartsWith("with a pipe", StringComparison.Ordinal))
                {
                    Pipes.Make(path);
                }
                else
                {
                    // A link to /dev/null stands in for a device because making a device file
                    // would need root.
                    File.CreateSymbolicLink(path, "/dev/null");
                }

                break;
            case var forbidden when forbidden.Split("another user's") is [var with, var what]:
                // The name is what follows up to a comma. "with another user's game.lock, of mode
                // 644" gives "game.lock", and "another user's, that the player may read" gives an
                // empty name, which means the data folder itself.
                var name = what.Split(',')[0].Trim();
                var file = name.Length > 0 ? Path.Combine(data, name) : null;
                Directory.CreateDirectory(data);
                // A slash at the end asks for a folder, as in "logs/", and anything else for a
                // file.
                if (name.EndsWith('/'))
                {
                    Directory.CreateDirectory(file!);
                }
                else if (file is not null)
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                    File.WriteAllText(file, "{\"musicVol\": 0.5}");
                }

                // The language comes from the preferences in the data folder, so they must be
                // there and readable for the refusal to come in Chinese.
                if (what.EndsWith("in Chinese", StringComparison.Ordinal))
                {
                    File.WriteAllText(Path.Combine(data, "preferences.json"), "{\"language\": 2}");
                }

                if (what.EndsWith("may read", StringComparison.Ordinal))
                {
                    // The player's lock and id from an earlier run, which are all that a start opens, in a folder they may not write.
                    File.WriteAllText(Path.Combine(data, "game.lock"), "");
                    File.WriteAllText(Path.Combine(data, "device-id"), "0123456789abcdef0123456789abcdef");
                }

                // Of the rights that another user's umask leaves a file, which the player may read but not write.
                var mode = what.Split(", of mode ") is [_, var octal] ? (UnixFileMode)Convert.ToInt32(octal, 8) : UnixFileMode.UserRead | UnixFileMode.UserWrite;
                // When one file is taken away, the player keeps the data folder around it. When
                // the data folder is taken, the player keeps its parent, _folder.
                launcher = AsAnotherUserThan(with.Length > 0 ? data : _folder, file ?? data, mode);
                if (what.EndsWith("may read", StringComparison.Ordinal))
                {
                    // Reading and entering are allowed to all and writing to nobody. It comes last
                    // because the helper has just put its own mode on the folder.
                    File.SetUnixFileMode(data, (UnixFileMode)0b101_101_101);
                }
                break;
            case var mine when mine.Split("the player's own read-only") is [_, var what]:
                var ownName = what.Split(',')[0].Trim();
                var own = ownName.Length > 0 ? Path.Combine(data, ownName) : data;
                // With an empty name this is the parent of the data folder, and with
                // "logs/lorpy.log" it is the logs folder.
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(data, ownName))!);
                Directory.CreateDirectory(data);
                if (ownName.Length > 0)
                {
                    File.WriteAllText(own, "");
                }

                if (what.EndsWith("in Chinese", StringComparison.Ordinal))
                {
                    File.WriteAllText(Path.Combine(data, "preferences.json"), "{\"language\": 2}");
                }

                // The player's own, so that only its rights stand in the way, which its owner may give back without anyone's help.
                launcher = AsAnotherUserThan(ownName.Length > 0 ? data : _folder, own);
                // As root, the helper has made the file root's. It goes back to the player by
                // taking the owner of "home", which the helper gave to them.
                if (Environment.IsPrivilegedProcess)
                {
                    Run("chown", "--reference", Path.Combine(_folder, "home"), own);
                }

                // Replaces the helper's mode: a file may only be read, and a folder read and
                // entered but not written.
                File.SetUnixFileMode(own, ownName.Length > 0 ? (UnixFileMode)0b100_100_100 : (UnixFileMode)0b101_101_101);
                break;
            // "with device-id a link to nothing, in Chinese" splits into "with device-id" and ",
            // in Chinese". The first part without its "with " is the name of the link, and the
            // second chooses the variant.
            case var dangling when dangling.Split(" a link to nothing") is [var with, var how]:
                var kept = with["with ".Length..];
                var link = Path.Combine(Directory.CreateDirectory(data).FullName, kept);
                if (how.EndsWith("through another", StringComparison.Ordinal))
                {
                    // Relative, as a link that the player made by hand often is.
                    File.CreateSymbolicLink(Path.Combine(data, "hop"), "gone");
                    // The link leads to "hop" and that to "gone", which doesn't exist. The refusal
                    // must name the end of the chain with its full path, {0}/gone, and not the
                    // link between.
                    File.CreateSymbolicLink(link, "hop");
                }
                else
                {
                    // The folder "unplugged" is never made, as if a drive that held the file were
                    // missing.
                    File.CreateSymbolicLink(link, Path.Combine(data, "unplugged", kept));
                }

                if (how.EndsWith("in Chinese", StringComparison.Ordinal))
                {
                    File.WriteAllText(Path.Combine(data, "preferences.json"), "{\"language\": 2}");
                }

                break;
            case "a file":
                File.WriteAllText(data, "");
                break;
            case "a pipe":
                // Opening a pipe can wait until someone opens its other end, so the game has to
                // look at the kind of the path first or it would hang here.
                Pipes.Make(data);
                break;
            case "under a file":
                File.WriteAllText(data, "");
                data = Path.Combine(data, "saves");
                break;
            // Here the launcher makes the folder read-only for the game alone. unshare gives it
            // mounts of its own, sh binds the folder onto itself as read-only, and exec puts the
            // game in the shell's place. In the script "$0" is the data folder, which comes first
            // after it, and "$@" is the command that follows.
            case "read-only after a clean run":
                Directory.CreateDirectory(data);
                File.WriteAllText(Path.Combine(data, "game.lock"), "");
                File.WriteAllText(Path.Combine(data, "device-id"), "0123456789abcdef0123456789abcdef");

                // A mount of its own that only the game sees: root writes through any file's permissions.
                launcher = ["unshare", "--user", "--map-root-user", "--mount", "sh", "-c", "mount --bind -o ro \"$0\" \"$0\" && exec \"$@\"", data];
                break;
            case "inside a folder closed to the player":
                Directory.CreateDirectory(Path.Combine(data, "saves"));
                // The outer folder is closed, not "saves" inside it, so the game can't even look
                // at the folder it was given. The refusal must still name the inner one.
                launcher = AsAnotherUserThan(_folder, data);
                data = Path.Combine(data, "saves");
                break;
            case "with a folder for its lock":
                Directory.CreateDirectory(Path.Combine(data, "game.lock"));
                break;
            case "with a folder for its device's id":
                Directory.CreateDirectory(Path.Combine(data, "device-id"));
                break;
            case "with a file for its logs":
                Directory.CreateDirectory(data);
                File.WriteAllText(Path.Combine(data, "logs"), "");
                break;
        }

        // Taken once everything is prepared, with contents, rights and link targets, so that even
        // a changed mode would show as a difference.
        var before = Files(_folder);
        AssertRefused(string.Format(reason, Path.Combine(_folder, "lorpy")), new DesktopProgram(launcher, ReachableInstallation.Folder, data));
        Assert.Equal(before, Files(_folder));
    }

    [Fact]
    public void AFullDiskAtTheFirstStartIsToldAsSuchAndLeavesNothingBehind()
    {
        // The id is the first thing that a new game writes, and its draft leads to a device that is always full.
        var data = Directory.CreateDirectory(Path.Combine(_folder, "lorpy")).FullName;
        File.CreateSymbolicLink(Path.Combine(data, "device-id.tmp"), "/dev/full");

        AssertRefused($"There is no room left on the disk to keep your progress in {data}. Free some space", new DesktopProgram(data));
        // The draft's link must be gone as well, so that the next start finds a clean folder.
        Assert.Empty(Directory.EnumerateFileSystemEntries(data));
    }

    /// <summary>
    /// A save that leads, through data.dat as a link, into a folder that another user keeps names that folder, not the link's, and
    /// asks for it back in the player's language, never for room on the disk. Without root the player keeps the folder, closed.
    /// </summary>
    [Theory]
    [InlineData(GameLanguage.English, "Free some space")]
    [InlineData(GameLanguage.ChineseSimplified, "腾出")]
    public void ASaveIntoAFolderThePlayerMayNotWriteNamesItAndNeverAsksForRoom(GameLanguage language, string forRoom)
    {
        var data = Directory.CreateDirectory(Path.Combine(_folder, "lorpy")).FullName;
        var theirs = Directory.CreateDirectory(Path.Combine(_folder, "theirs")).FullName;
        // Makes a real save by starting a game in the test's own process. The driver is closed and
        // disposed of before the copies are used by the program under test.
        using (var driver = new XDriver())
        {
            driver.StartInVillage();
            driver.CloseWindow();
            foreach (var made in Directory.GetFiles(driver.DataFolder))
            {
                File.Copy(made, Path.Combine(data, Path.GetFileName(made)));
            }
        }

        var save = Path.Combine(theirs, "data.dat");
        // The save moves into the other folder and a link takes its place, so it can still be read
        // through data.dat while a new file can't be made beside it.
        File.Move(Path.Combine(data, "data.dat"), save);
        File.CreateSymbolicLink(Path.Combine(data, "data.dat"), save);
        File.WriteAllText(Path.Combine(data, Preferences.FileName), $$"""{"language":{{(int)language}}}""");
        var before = File.ReadAllBytes(save);
        string[] launcher = [];
        if (Environment.IsPrivilegedProcess)
        {
            // The folder becomes root's with mode 755: the player may enter it and read the save,
            // but not write there.
            launcher = AsAnotherUserThan(data, theirs, (UnixFileMode)0b111_101_101);
        }
        else
        {
            File.SetUnixFileMode(theirs, (UnixFileMode)0b101_101_101);
        }

        const string Told = "The player is told: ";
        using var game = new DesktopProgram(launcher, ReachableInstallation.Folder, data, ["--scene", "MainScene"], ("LORPY_LogLevel", "Debug"));
        // Waits for the game to try a save and log what it tells the player. The check inside ends
        // the wait when the game has exited or the patience is used up, and puts the log into the
        // failure.
        for (var clock = Stopwatch.StartNew(); !game.Log.Contains(Told, StringComparison.Ordinal); Thread.Sleep(20))
        {
            Assert.True(clock.Elapsed < DesktopProgram.Patience && !game.HasExited, $"The game never failed to save: {game.Log}");
        }

        var told = game.Log.Split('\n').First(line => line.Contains(Told, StringComparison.Ordinal));
        Assert.Contains(theirs, told, StringComparison.Ordinal);
        // The advice depends on the owner: root's folder has to be handed over with chown, while
        // the player's own only needs its rights back.
        Assert.Contains(Environment.IsPrivilegedProcess ? "chown" : "chmod u+rwx", told, StringComparison.Ordinal);
        Assert.DoesNotContain(forRoom, told, StringComparison.Ordinal);
        Assert.Equal("", game.Kill());
        // The failed save must leave the old one whole, byte for byte.
        Assert.Equal(before, File.ReadAllBytes(save));
    }

    [Fact]
    public void TheGameKeepsASecondOneOutOfItsFolderAndClosesWithoutAComplaint()
    {
        using var game = new DesktopProgram(_folder);
        // The second game may start only when the first is up and holds the folder, or either of
        // them could be the one refused.
        game.WaitForFirstFrame();

        AssertRefused(
            $"The game is already running with the data folder {_folder}: close the other game first, or choose another data folder with --data-dir.",
            new DesktopProgram(_folder));
        // Closed after the refusal, so that the first game was running the whole time and has also
        // outlived the second.
        new XWindow(game.Id).Close();

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.Contains("Closed", game.Log);
    }

    /// <summary>
    /// Leaves the folder to the player and makes <paramref name="theirs"/> another user's, of the rights <paramref name="mode"/>.
    /// The answer starts the game as the player: a user of its own when the test is run by root, whom no file's rights would stop;
    /// else the player keeps the file, with only the rights that another user's would leave them.
    /// </summary>
    private string[] AsAnotherUserThan(string folder, string theirs, UnixFileMode mode = UnixFileMode.UserRead | UnixFileMode.UserWrite)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            // Takes the last three bits of the mode, which are the rights of others, copies them
            // to all three classes by the multiplication and keeps the owner's read and write.
            // Mode 644 leaves 400, so the player may only read; the default 600 leaves nothing.
            File.SetUnixFileMode(theirs, (UnixFileMode)(((int)mode & 0b111) * 0b001_001_001) & (UnixFileMode.UserRead | UnixFileMode.UserWrite));
            return [];
        }

        // A number that no one need be: the system knows nothing of the player but what the files say.
        const string Player = "64999";
        // A temporary folder is made for its owner alone, so without this the player couldn't
        // reach anything inside it.
        File.SetUnixFileMode(_folder, (UnixFileMode)0b111_101_101);
        var home = Directory.CreateDirectory(Path.Combine(_folder, "home")).FullName;

        // The display's key is root's, so the player is given a copy to open it with.
        var key = Path.Combine(home, "display-key");
        if (Environment.GetEnvironmentVariable("XAUTHORITY") is { Length: > 0 } rootKey)
        {
            File.Copy(rootKey, key);
        }

        // The order matters: the whole folder goes to the player first, theirs included, and only
        // then is that one path given back to root and its mode set. The home must already hold
        // the copied key to be handed over with it.
        Run("chown", "-R", $"{Player}:{Player}", folder, home);
        Run("chown", "root:root", theirs);
        File.SetUnixFileMode(theirs, mode);
        // setpriv changes user and group and drops root's other groups, which might still open
        // files. env then points the game to the player's home and key.
        return ["setpriv", $"--reuid={Player}", $"--regid={Player}", "--clear-groups", "env", $"HOME={home}", $"XAUTHORITY={key}"];
    }

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        // A preparation that failed would leave a test checking the wrong state, so it stops the
        // test here.
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>A copy of the installation in which one file is damaged: it reads the shipped file and writes the copy.</summary>
    private string Installation(string file, Action<string, string> damage)
    {
        // A fixed name inside _folder, so a test can make just one such copy.
        var installation = Directory.CreateDirectory(Path.Combine(_folder, "installation")).FullName;
        foreach (var shipped in Directory.GetFiles(ReachableInstallation.Folder))
        {
            var copy = Path.Combine(installation, Path.GetFileName(shipped));
            // Damage may write nothing at all, as for "missing", and then the copy simply lacks
            // this file.
            if (Path.GetFileName(shipped) == file)
            {
                damage(shipped, copy);
            }
            else if (Path.GetFileName(shipped) == "Lorpy.Desktop.dll")
            {
                // The program looks for its files beside the path it was started by, not beside the one that a link leads to.
                File.Copy(shipped, copy);
            }
            else
            {
                // The other files are linked and not copied, since they are only read and needn't
                // be changed.
                File.CreateSymbolicLink(copy, shipped);
            }
        }

        return installation;
    }

    /// <summary>Changes a byte in the middle of an asset, as a bad disk or download does.</summary>
    private static void DamageInside(string shipped, string copy, AssetKey key)
    {
        byte[] asset;
        // The pack is disposed of before the same file is read again as plain bytes.
        using (var pack = new AssetPack(shipped))
        {
            asset = pack.Read(key)!.Bytes;
        }

        var bytes = File.ReadAllBytes(shipped);
        // Finds the asset's bytes in the raw pack and changes the one in their middle: with 200
        // bytes found at 1,000, that is byte 1,100. XOR with a value other than 0 is certain to
        // change it, and the length stays the same.
        bytes[bytes.AsSpan().IndexOf(asset) + (asset.Length / 2)] ^= 0x5A;
        File.WriteAllBytes(copy, bytes);
    }

    /// <param name="damage">What is done to the copy: a word for the whole file, "Key=json" for a setting changed, "-Key" for one left out.</param>
    private static void Damage(string shipped, string copy, string damage)
    {
        // "missing" matches no case, so no copy is written. The fixed words stand before the
        // patterns for settings, which take what is left.
        switch (damage)
        {
            case "empty":
                File.WriteAllBytes(copy, []);
                break;
            case "a folder":
                Directory.CreateDirectory(copy);
                break;
            case "a pipe":
                Pipes.Make(copy);
                break;
            case "another user's":
                File.Copy(shipped, copy);
                break;
            case "halved":
                File.Copy(shipped, copy);
                // Cuts off the second half and leaves the beginning as shipped, so only the length
                // can give the damage away.
                using (var cut = new FileStream(copy, FileMode.Open))
                {
                    cut.SetLength(cut.Length / 2);
                }

                break;
            case "unjoined":
                File.WriteAllText(copy, "{\n  \"LogLevel\": \"Info\"\n  \"ProductName\": \"Lorpy\"\n}\n");
                break;
            case "foreign":
                // Valid JSON, but a list: it serves as a pack that isn't one and as settings that
                // aren't a group.
                File.WriteAllText(copy, "[\"Lorpy\"]");
                break;
            // Splits at the first "=" only, so the JSON may contain others. "LogLevel=7" gives the
            // key LogLevel and the value 7.
            case var change when change.Split('=', 2) is [var key, var json]:
                SettingsFile.WriteChanged(copy, key, json);
                break;
            // The pattern takes off the leading dash: "-ServerURL" leaves out ServerURL.
            case ['-', .. var key]:
                SettingsFile.WriteWithout(copy, key);
                break;
        }
    }

    /// <summary>Every file and folder under a path, each with what it holds.</summary>
    private static List<string> Files(string path) => FileKinds.Of(path) is FileKind.File
        ? [Convert.ToHexString(File.ReadAllBytes(path))]
        : Directory.Exists(path)
            ? [.. Directory.EnumerateFileSystemEntries(path, "*", SearchOption.AllDirectories).Order().Select(Entry)]
            : [];

    /// <summary>A file with what it holds and who may open it, or a folder, a link or a pipe by its name and its kind.</summary>
    private static string Entry(string path) => FileKinds.Of(path) switch
    {
        FileKind.File when new FileInfo(path).LinkTarget is null =>
            $"{path} {File.GetUnixFileMode(path)} {(File.GetUnixFileMode(path) is UnixFileMode.None ? "" : Convert.ToHexString(File.ReadAllBytes(path)))}",
        var kind => $"{path} {kind} {new FileInfo(path).LinkTarget}",
    };

    /// <param name="boxed">Whether the refusal is shown in a message box too, which waits for the player.</param>
    private static void AssertRefused(string reason, DesktopProgram program, bool boxed = true)
    {
        // Takes over the program and disposes of it, so callers can create it in the call and must
        // not use it afterwards.
        using (program)
        {
            // The program waits for its box, so it has to be closed before the exit is waited for.
            if (boxed)
            {
                CloseMessageBox(program);
            }

            var (code, complaint) = program.WaitForExit();
            // Single fails on a second line, so a stack trace or a warning beside the reason
            // breaks the test as well.
            Assert.Contains(reason, Assert.Single(complaint.Split('\n')));
            Assert.Equal(2, code);
        }
    }

    /// <summary>
    /// Closes the program's box, found before it listens, so asked until the program has ended. However slowly a machine under
    /// load brings the program to its box, it is looked for until then or for the program's patience; a program that ends without
    /// one is told with how it ended, since a program killed or crashed on its way there shows none.
    /// </summary>
    private static void CloseMessageBox(DesktopProgram program)
    {
        var shown = false;
        var clock = Stopwatch.StartNew();
        for (; !program.HasExited && clock.Elapsed < DesktopProgram.Patience; Thread.Sleep(50))
        {
            // The loop doesn't stop after the first close: the box may have missed it, so it is
            // closed again every 50 ms until the program has ended.
            if (XWindow.FindMessageBox() is { } box)
            {
                box.Close();
                shown = true;
            }
        }

        if (!shown)
        {
            var seconds = clock.Elapsed.TotalSeconds;
            // Waits for the exit only when it has already happened. The other pair is never shown,
            // because the message for a running game doesn't use it.
            var (code, complaint) = program.HasExited ? program.WaitForExit() : (0, "");
            Assert.Fail(program.HasExited
                ? $"The refusal was not shown in a message box: the game ended after {seconds:0.0} s with code {code}, saying \"{complaint}\"."
                : $"The refusal was not shown in a message box within {seconds:0} s, and the game is still running.");
        }
    }
}
