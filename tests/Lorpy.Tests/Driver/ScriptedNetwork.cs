using System.Net;

namespace Lorpy.Tests;

/// <summary>Stands between the game and its server: lists the paths asked for, and lets a test answer in the server's place.</summary>
public sealed class ScriptedNetwork
{
    public ScriptedNetwork(GameDriver driver) => driver.Network = server => new Handler(this) { InnerHandler = server };

    public List<string> Paths { get; } = [];

    /// <summary>Answers a path, or null to let the server do it.</summary>
    public Func<string, HttpResponseMessage?> Answer { get; set; } = _ => null;

    public static HttpResponseMessage Body(string text) => new(HttpStatusCode.OK) { Content = new StringContent(text) };

    public static HttpResponseMessage Unreachable() => throw new HttpRequestException(HttpRequestError.ConnectionError);

    public void Break(string brokenPath) => Answer = path => path == brokenPath ? new(HttpStatusCode.InternalServerError) : null;

    public void Mend() => Answer = _ => null;

    public int Count(string path) => Paths.Count(asked => asked == path);

    private sealed class Handler(ScriptedNetwork network) : DelegatingHandler
    {
        protected override async System.Threading.Tasks.Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken token)
        {
            var path = request.RequestUri!.AbsolutePath["/api".Length..];
            network.Paths.Add(path);
            return network.Answer(path) ?? await base.SendAsync(request, token);
        }
    }
}
