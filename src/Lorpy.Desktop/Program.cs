using Lorpy.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Options.Usage);
        return 0;
    }

    return new GameHost(options).Run() ? 0 : 1;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 2;
}
