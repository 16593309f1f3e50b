using System.Collections;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Configuration.Memory;

namespace Lorpy.Engine;

/// <summary>The settings of the build: appsettings.json, overridden by LORPY_ environment variables.</summary>
public sealed class BuildSettings
{
    public const string FileName = "appsettings.json";
    private const string EnvironmentPrefix = "LORPY_";

    // As the configuration reads the file, so that a file it takes is never refused here.
    private static readonly JsonDocumentOptions FileSyntax = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly JsonElement _file;
    private readonly Dictionary<string, string> _variables;
    private readonly MemoryConfigurationProvider _overrides;

    private BuildSettings(IConfigurationRoot configuration, string path, JsonElement file, Dictionary<string, string> variables)
    {
        Configuration = configuration;
        FilePath = path;
        _file = file;
        _variables = variables;
        _overrides = configuration.Providers.OfType<MemoryConfigurationProvider>().Last();
    }

    public IConfiguration Configuration { get; }

    /// <summary>The full path of the settings file.</summary>
    public string FilePath { get; }

    /// <summary>The value of a key, or null when it is not set. Hosts and tests may override one, above the file and the variables.</summary>
    public string? this[string key]
    {
        get => Configuration[key];
        set => _overrides.Set(key, value);
    }

    /// <summary>Reads the given file, or the one beside the program, and the variables of this process.</summary>
    /// <exception cref="IOException">The file is missing.</exception>
    /// <exception cref="InvalidDataException">The file is no JSON object; the message says where it breaks.</exception>
    public static BuildSettings Load(string? path = null) => Load(path, Environment.GetEnvironmentVariables());

    /// <summary>Reads the given file with the given environment variables in place of this process's.</summary>
    public static BuildSettings Load(string? path, IDictionary environment)
    {
        var file = Path.GetFullPath(path ?? Path.Combine(AppContext.BaseDirectory, FileName));

        // A variable names a key below another with a double underscore, LORPY_Ads__GameId for "Ads:GameId".
        var variables = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var name in environment.Keys.Cast<string>().Where(name => name.StartsWith(EnvironmentPrefix, StringComparison.OrdinalIgnoreCase)))
        {
            variables[name[EnvironmentPrefix.Length..].Replace("__", ConfigurationPath.KeyDelimiter)] = name;
        }

        try
        {
            var configuration = new ConfigurationBuilder()
                .AddJsonFile(file)
                .AddInMemoryCollection(variables.Select(variable => KeyValuePair.Create(variable.Key, (string?)environment[variable.Value])))
                .AddInMemoryCollection()
                .Build();
            using var document = JsonDocument.Parse(File.ReadAllBytes(file), FileSyntax);
            return new(configuration, file, document.RootElement.Clone(), variables);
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

    /// <summary>The environment variable that gives a key its value, or null where the file or the host does.</summary>
    public string? VariableOf(string key) =>
        !_overrides.TryGet(key, out _) && _variables.TryGetValue(key, out var variable) ? variable : null;

    /// <summary>What the file holds for a key, such as "Ads:GameId"; null where it holds nothing.</summary>
    /// <remarks>The value is the file's own, as written there, even where a variable or the host overrides it.</remarks>
    public JsonElement? InFile(string key)
    {
        var element = _file;
        foreach (var name in key.Split(ConfigurationPath.KeyDelimiter))
        {
            if (element.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            // Keys are told apart without regard to case, as the configuration does, which takes no key twice.
            var found = element.EnumerateObject().FirstOrDefault(property => property.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
            if (found.Value.ValueKind == JsonValueKind.Undefined)
            {
                return null;
            }

            element = found.Value;
        }

        return element;
    }
}
