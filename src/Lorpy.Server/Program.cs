using Microsoft.AspNetCore.Builder;
using Lorpy.Server;

WebApplication app;
try
{
    app = StandaloneHost.Build(args);
}
catch (InvalidDataException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 2;
}

await using (app)
{
    await app.RunAsync();
}

return 0;
