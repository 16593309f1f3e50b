using System.Diagnostics.CodeAnalysis;
using System.Reflection;

/// <summary>
/// Brings a fault into the game as it ships, from outside: the program tests name this assembly in DOTNET_STARTUP_HOOKS, and the
/// runtime runs <see cref="Initialize"/> in the game's process before the program starts. The game itself has no way in for faults.
/// </summary>
[SuppressMessage("Design", "CA1050", Justification = "The runtime looks for a hook by this name outside any namespace.")]
internal static class StartupHook
{
    /// <summary>
    /// Names the faults, apart by spaces: "thread" for one of a thread beside the game's, "teardown" for one as it is taken down,
    /// "box" for a system's message box that never comes up.
    /// </summary>
    public const string Variable = "LORPY_FAULT";

    public const string ThreadFault = "A thread beside the game's met a fault.";
    public const string TeardownFault = "The connection to the server would not close.";

    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Initialize()
    {
        var faults = (Environment.GetEnvironmentVariable(Variable) ?? "").Split(' ');
        if (faults.Contains("box"))
        {
            // As on a display slow to answer: the game is told that the box failed, and nothing is shown.
            Field(typeof(Lorpy.Desktop.GameWindow), "_systemBox").SetValue(null, (Func<string, bool>)(_ => false));
        }

        new Thread(() => Bring(faults)) { IsBackground = true, Name = "Fault" }.Start();
    }

    private static void Bring(string[] faults)
    {
        Platform? platform;
        while ((platform = (Platform?)Field(typeof(Platform), "_installed").GetValue(null)) is null)
        {
            Thread.Sleep(10);
        }

        if (faults.Contains("teardown"))
        {
            // The platform lets go of its connection when it is taken down: one that fails then is put in its place.
            var http = Field(typeof(Platform), "_http").GetValue(platform)!;
            var client = (HttpClient)Field(typeof(HttpService), "_client").GetValue(http)!;
            var handler = (HttpMessageHandler)Field(typeof(HttpMessageInvoker), "_handler").GetValue(client)!;
            Field(typeof(HttpService), "_client").SetValue(http, new UnclosableClient(handler) { Timeout = client.Timeout });
        }

        if (faults.Contains("thread"))
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            throw new InvalidOperationException(ThreadFault);
        }
    }

    private static FieldInfo Field(Type type, string name) =>
        type.GetField(name, Hidden) ?? throw new MissingFieldException(type.Name, name);

    private sealed class UnclosableClient(HttpMessageHandler handler) : HttpClient(handler, disposeHandler: false)
    {
        protected override void Dispose(bool disposing)
        {
            base.Dispose(disposing);
            throw new IOException(TeardownFault);
        }
    }
}
