using System.Text.Json;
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
    /// <exception cref="IOException">The file is missing.</exception>
    /// <exception cref="InvalidDataException">The file is no JSON object; the message says where it breaks.</exception>
    public static BuildSettings Load(string? path = null)
    {
        var file = Path.GetFullPath(path ?? Path.Combine(AppContext.BaseDirectory, FileName));
        try
        {
            return new(new ConfigurationBuilder().AddJsonFile(file).AddEnvironmentVariables(EnvironmentPrefix).Build());
        }
        catch (FileNotFoundException error)
        {
            throw new FileNotFoundException($"The settings file {file} is missing: install the game again.", file, error);
        }
        catch (InvalidDataException error) when (error.InnerException is FormatException format)
        {
            // The reader's own words name neither the line nor the column (a JSON error counts both from 0).
            var fault = format.InnerException is JsonException { LineNumber: { } line, BytePositionInLine: { } column }
                ? $"is not valid JSON: it breaks at line {line + 1}, position {column + 1}. Mend it there"
                : $"will not do: {format.Message} Mend it";
            throw new InvalidDataException($"The settings file {file} {fault}, or install the game again.", error);
        }
    }

    /// <summary>The value of a key that the game cannot run without.</summary>
    public string Require(string key) =>
        this[key] is { Length: > 0 } value ? value : throw new InvalidOperationException($"The setting \"{key}\" is missing.");
}
