using Lorpy.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Options.Usage);
        return 0;
    }

    return Play(options);
}
catch (StartupException refusal)
{
    // A mistake on the command line is told where it was made.
    Console.Error.WriteLine(refusal.Message);
    return 2;
}

static int Play(Options options)
{
    // Far longer than any frame lasts, a scene's loading included: a fault handed over for longer finds the game's thread stuck.
    var handOverPatience = TimeSpan.FromSeconds(10);
    var notice = $"Lorpy ran into a problem and had to close. The details are in {LogFile.FolderIn(options.DataFolder)}";
    var host = new GameHost(options);
    var ending = 0;
    AppDomain.CurrentDomain.UnhandledException += (_, fault) =>
        CrashElsewhere(fault.ExceptionObject as Exception ?? new InvalidOperationException($"{fault.ExceptionObject}"));

    var (line, code) = ((string?)null, 0);
    try
    {
        host.Start();
        host.RunToClose();
    }
    catch (StartupException refusal)
    {
        (line, code) = (refusal.Message, 2);
    }
    catch (Exception crash)
    {
        // Nothing is saved here: the state may be half changed, and the last save is sound.
        (line, code) = Crashed(crash);
    }

    if (code == 0 && host.FaultElsewhere is { } late)
    {
        (line, code) = Crashed(late);
    }

    if (Interlocked.Exchange(ref ending, 1) == 1)
    {
        // Another thread is telling a crash that this one was too stuck to take up, and ends the process when it is read.
        Thread.Sleep(Timeout.Infinite);
    }

    // The window and the signal handlers go first, so that the box stands alone and a SIGTERM still ends the process while it is up.
    host.Dispose();
    if (code == 0 && host.TeardownFailed)
    {
        (line, code) = (notice, 1);
    }

    return line is null ? code : Tell(line, code);

    // Whoever started the game from a launcher has no terminal to read the line in.
    static int Tell(string line, int exitCode)
    {
        Console.Error.WriteLine(line);
        GameWindow.ShowError(line);
        return exitCode;
    }

    (string Line, int Code) Crashed(Exception crash)
    {
        if (DamagedAssetException.Behind(crash) is { } damage)
        {
            // The installation is at fault, not the game: the log keeps where the damage was met, and the terminal only the line.
            Log.Warning($"{crash}");
            return (GameHost.ContentFault(damage), 2);
        }

        Log.Error($"{crash}");
        return (notice, 1);
    }

    // The runtime ends the process as soon as this returns, without a word to the player. So the fault goes to the game's thread,
    // which ends the run with it as with one of its own, while this thread waits for the end in the background.
    void CrashElsewhere(Exception crash)
    {
        Thread.CurrentThread.IsBackground = true;
        if (Volatile.Read(ref ending) == 1)
        {
            // The run is ending already, and tells its own line.
            Log.Error($"{crash}");
        }
        else if (!host.Fail(crash, handOverPatience) && Interlocked.Exchange(ref ending, 1) == 0)
        {
            // The game's thread never came for it, and tearing down under it could hang as well: the crash is told from here.
            var (stuckLine, stuckCode) = Crashed(crash);
            Environment.Exit(Tell(stuckLine, stuckCode));
        }

        Thread.Sleep(Timeout.Infinite);
    }
}
