using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Hosting;
using Lorpy.Server;

if (StandaloneOptions.AsksForHelp(args))
{
    Console.WriteLine(StandaloneOptions.Usage);
    return 0;
}

WebApplication app;
try
{
    app = await StandaloneHost.StartAsync(args);
}
catch (StartRefusedException refusal)
{
    // A mistake on the command line, a bad setting, a port in use or a database that will not do: the operator mends it, and the
    // server must begin nothing.
    Console.Error.WriteLine(refusal.Message);
    return 2;
}

await using (app)
{
    await app.WaitForShutdownAsync();
}

return 0;
