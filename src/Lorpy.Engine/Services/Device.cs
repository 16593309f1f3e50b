using System.Runtime.InteropServices;

namespace Lorpy.Engine;

/// <summary>Facts about the machine and what it can do for the game. This base touches nothing; a real host overrides it.</summary>
public class Device
{
    /// <summary>Identifies this installation to the game server.</summary>
    public string Id { get; init; } = "headless";

    public string Model { get; init; } = $"PC ({RuntimeInformation.OSArchitecture})";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    /// <summary>"Windows", "macOS" or "Linux".</summary>
    public string PlatformName { get; init; } =
        System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>The two-letter region of the user's locale; empty when it has none.</summary>
    public string Country { get; init; } = "";

    public string AppVersion { get; init; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public virtual string Clipboard { get; set; } = "";

    /// <summary>The host leaves its loop after the frame in which this turns true.</summary>
    public bool QuitRequested { get; private set; }

    public Uri? LastOpenedUrl { get; private set; }

    /// <summary>The player's id with the platform's game services, once signed in. A desktop has no such service.</summary>
    public virtual string? SocialId => null;

    public virtual void SignIn(Action<bool> onDone) => onDone(false);

    public void Quit() => QuitRequested = true;

    /// <summary>Hands an http, https or mailto address to the system. Anything else is refused, since it could start a program.</summary>
    public bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open \"{address}\".");
            return false;
        }

        LastOpenedUrl = url;
        return Launch(url);
    }

    protected virtual bool Launch(Uri url) => true;
}
