using Lorpy.Server;

await using var app = StandaloneHost.Build(args);
await app.RunAsync();
