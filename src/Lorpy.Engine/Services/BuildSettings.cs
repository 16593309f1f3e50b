using Microsoft.Extensions.Configuration;

namespace Lorpy.Engine;

/// <summary>The settings of the build: appsettings.json, overridden by LORPY_ environment variables.</summary>
public sealed class BuildSettings
{
    public const string FileName = "appsettings.json";
    private const string EnvironmentPrefix = "LORPY_";

    private BuildSettings(IConfiguration configuration) => Configuration = configuration;

    public IConfiguration Configuration { get; }

    /// <summary>The value of a key, or null when it is not set. Hosts and tests may override one.</summary>
    public string? this[string key]
    {
        get => Configuration[key];
        set => Configuration[key] = value;
    }

    /// <summary>Reads the given file, or the one beside the program.</summary>
    public static BuildSettings Load(string? path = null) =>
        new(new ConfigurationBuilder()
            .AddJsonFile(Path.GetFullPath(path ?? Path.Combine(AppContext.BaseDirectory, FileName)))
            .AddEnvironmentVariables(EnvironmentPrefix)
            .Build());

    /// <summary>The value of a key that the game cannot run without.</summary>
    public string Require(string key) =>
        this[key] is { Length: > 0 } value ? value : throw new InvalidOperationException($"The setting \"{key}\" is missing.");
}
