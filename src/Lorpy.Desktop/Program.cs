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
    var host = new GameHost(options);
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(crash.ExceptionObject);
    try
    {
        host.Start();
        host.RunToClose();
        return 0;
    }
    catch (StartupException refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        return Tell(refusal.Message, 2);
    }
    catch (Exception crash)
    {
        // Nothing is saved here: the state may be half changed, and the last save is sound.
        return Tell(ReportCrash(crash), 1);
    }
    finally
    {
        host.Dispose();
    }

    // Whoever started the game from a launcher has no terminal to read the line in. The window and the signal handlers go
    // first, so that the box stands alone and a SIGTERM still ends the process while it is up.
    int Tell(string message, int exitCode)
    {
        host.Dispose();
        GameWindow.ShowError(message);
        return exitCode;
    }

    string ReportCrash(object crash)
    {
        var notice = $"Lorpy ran into a problem and had to close. The details are in {LogFile.FolderIn(options.DataFolder)}";
        Log.Error($"{crash}");
        Console.Error.WriteLine(notice);
        return notice;
    }
}
