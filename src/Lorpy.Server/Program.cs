using Microsoft.AspNetCore.Builder;
using Lorpy.Server;

WebApplication app;
try
{
    app = StandaloneHost.Build(args);
}
catch (InvalidDataException refusal)
{
    // An operator mends or restores a damaged database; the server must not begin another over it.
    Console.Error.WriteLine(refusal.Message);
    return 1;
}

await using (app)
{
    await app.RunAsync();
}

return 0;
