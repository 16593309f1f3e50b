using Microsoft.AspNetCore.Builder;
using Lorpy.Server;

WebApplication app;
try
{
    app = StandaloneHost.Build(args);
}
catch (InvalidDataException refusal)
{
    // A bad setting or a damaged database: an operator mends or restores it, and the server must not begin another over it.
    Console.Error.WriteLine(refusal.Message);
    return 2;
}

await using (app)
{
    await app.RunAsync();
}

return 0;
