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
    /// <exception cref="InvalidDataException">The file is no JSON object; the message says where it breaks, or what it holds.</exception>
    /// <exception cref="UnauthorizedAccessException">The user who plays may not read the file.</exception>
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
            // Read here first, so that a file of the wrong shape is told in the game's words and not in the configuration's. A
            // stream is read past a byte order mark, as the configuration reads it. A pipe would be waited on for ever.
            if (FileKinds.Of(file) is var kind and (FileKind.Folder or FileKind.Other))
            {
                throw new InvalidDataException(
                    $"The settings file {file} is {(kind is FileKind.Folder ? "a folder" : "a pipe or a device")}, not a file: install the game again.");
            }

            using var document = ReadDocument(file);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException(
                    $"The settings file {file} holds {Describe(document.RootElement)}, but it must hold a group of settings in braces: mend it, or install the game again.");
            }

            var configuration = new ConfigurationBuilder()
                .AddJsonFile(file)
                .AddInMemoryCollection(variables.Select(variable => KeyValuePair.Create(variable.Key, (string?)environment[variable.Value])))
                .AddInMemoryCollection()
                .Build();
            return new(configuration, file, document.RootElement.Clone(), variables);
        }
        catch (FileNotFoundException error)
        {
            throw new FileNotFoundException($"The settings file {file} is missing: install the game again.", file, error);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new UnauthorizedAccessException($"The game is not allowed to open {file}.", error);
        }
        catch (JsonException error)
        {
            // The reader counts the line and the column from 0.
            throw new InvalidDataException(
                $"The settings file {file} is not valid JSON: it breaks at line {error.LineNumber + 1}, position {error.BytePositionInLine + 1}. Mend it there, or install the game again.",
                error);
        }
        catch (InvalidDataException error) when (error.InnerException is FormatException format)
        {
            // What the configuration refuses beyond the JSON itself, such as a key written twice.
            throw new InvalidDataException($"The settings file {file} will not do: {format.Message} Mend it, or install the game again.", error);
        }
    }

    private static JsonDocument ReadDocument(string file)
    {
        using var stream = File.OpenRead(file);
        return JsonDocument.Parse(stream, FileSyntax);
    }

    /// <summary>A value of the file in words, such as "a list in brackets" or "the number 7".</summary>
    public static string Describe(JsonElement written) => written.ValueKind switch
    {
        JsonValueKind.Object => "a group in braces",
        JsonValueKind.Array => "a list in brackets",
        JsonValueKind.String => $"the text \"{written.GetString()}\"",
        JsonValueKind.Number => $"the number {written.GetRawText()}",
        JsonValueKind.True or JsonValueKind.False => $"the value {written.GetRawText()}",
        _ => "null",
    };

    /// <summary>The value of a key that the game cannot run without.</summary>
    public string Require(string key) =>
        this[key] is { Length: > 0 } value ? value : throw new InvalidOperationException($"The setting \"{key}\" is missing.");

    /// <summary>Whether the host or a test gives the key its value, above the file and the variables.</summary>
    public bool IsOverridden(string key) => _overrides.TryGet(key, out _);

    /// <summary>The environment variable that gives a key its value, or null where the file or the host does.</summary>
    public string? VariableOf(string key) =>
        !IsOverridden(key) && _variables.TryGetValue(key, out var variable) ? variable : null;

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
