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
    Console.Error.WriteLine(refusal.Message);
    return 2;
}

static int Play(Options options)
{
    using var host = new GameHost(options);
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash(crash.ExceptionObject);
    try
    {
        host.Start();
        host.RunToClose();
        return 0;
    }
    catch (Exception crash) when (crash is not StartupException)
    {
        // Nothing is saved here: the state may be half changed, and the last save is sound.
        GameWindow.ShowError(ReportCrash(crash));
        return 1;
    }

    string ReportCrash(object crash)
    {
        var notice = $"Lorpy ran into a problem and had to close. The details are in {LogFile.FolderIn(options.DataFolder)}";
        Log.Error($"{crash}");
        Console.Error.WriteLine(notice);
        return notice;
    }
}
