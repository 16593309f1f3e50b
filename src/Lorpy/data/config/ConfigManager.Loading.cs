/*
 * Fills the manager from bundled assets. LoadAllConfigs reads the tables and then the JSON files,
 * and stops at the first failure, which FailedAsset names. Tables are deserialized and handed to
 * AddTable, whereas JSON files stay encrypted in memory until GetJson needs them. Texts and event
 * scripts are read on request and cached by path and label.
 */
namespace Lorpy.Data;

public sealed partial class ConfigManager
{
    private readonly Dictionary<string, byte[]> _jsonFiles = [];
    /// <summary>
    /// Holds only texts that were found, so a missing one is looked for again at the next request.
    /// </summary>
    private readonly Dictionary<(string Path, string Label), string> _texts = [];
    /// <summary>
    /// Holds the bytes still encrypted, and null for a script that was not found, so that a miss is
    /// not read twice.
    /// </summary>
    private readonly Dictionary<(string Path, string Label), byte[]?> _scripts = [];

    public static IReadOnlyList<string> jsonDataNames { get; } = ["Others", "Products", "DrawPool", "Season", "Chest"];

    /// <summary>True once every table and JSON file is loaded.</summary>
    public bool prepared { get; private set; }

    /// <summary>The asset that was missing or damaged, when loading failed and <see cref="prepared"/> will never turn true.</summary>
    public string? FailedAsset { get; private set; }

    private BinarySerialization Cipher => field ??= BinarySerialization.From(Platform.Settings);

    /// <summary>
    /// The &amp;&amp; chain fixes the load order, which matters because rows look up earlier tables
    /// during Init. Once prepared is true, another call does nothing; after a failure, it begins
    /// again with AbilityConfig.
    /// </summary>
    public void LoadAllConfigs() => prepared = prepared
        || (LoadData<AbilityConfig>() && LoadData<ItemConfig>() && LoadData<UnitConfig>() && LoadData<EnemyConfig>()
            && LoadData<StageConfig>() && LoadData<EventConfig>() && LoadData<BadgeConfig>() && LoadData<TaskConfig>()
            && LoadData<ChapterConfig>() && LoadData<NonBioUnitConfig>() && LoadData<CastleConfig>()
            && jsonDataNames.All(LoadJsonConfig));

    /// <summary>Answers a plain text asset, or null when there is none.</summary>
    public void LoadString(string path, Action<string?>? onComplete) => LoadString(path, "", onComplete);

    public void LoadString(string path, string label, Action<string?>? onComplete)
    {
        if (!_texts.TryGetValue((path, label), out var text) && ReadAsset(path, label) is { } bytes)
        {
            text = _texts[(path, label)] = System.Text.Encoding.UTF8.GetString(bytes);
        }

        onComplete?.Invoke(text);
    }

    /// <summary>Answers the lines of an event script in the current language, or null when there is none.</summary>
    public void LoadEventScript(string path, Action<string[]?>? onComplete)
    {
        // As part of the cache key, the label makes a change of language load the other script
        // instead of answering with the cached one.
        var label = LxLocalizable.Label();
        if (!_scripts.TryGetValue((path, label), out var bytes))
        {
            bytes = _scripts[(path, label)] = ReadAsset(path, label);
        }

        onComplete?.Invoke(bytes is null ? null : GetScript(bytes, path));
    }

    private static byte[]? ReadAsset(string address, string label = "")
    {
        var bytes = Assets.Bytes(address, label);
        if (bytes is null)
        {
            Log.Warning($"FAIL TO LOAD {address} {label}");
        }

        return bytes;
    }

    private bool LoadData<T>()
        where T : ExcelBase
    {
        if (ReadAsset(typeof(T).Name) is not { } bytes || Cipher.BinaryEncryptedDeserialize<T>(bytes) is not { } table)
        {
            FailedAsset = typeof(T).Name;
            return false;
        }

        AddTable(table);
        return true;
    }

    private bool LoadJsonConfig(string name)
    {
        // The decrypted text is thrown away: this only proves that GetJson will get text later.
        // Whether it is valid JSON shows when GetJson parses it.
        if (ReadAsset(name) is not { } bytes || Cipher.TextBinaryDeserializeString(bytes, name) is null)
        {
            FailedAsset = name;
            return false;
        }

        _jsonFiles[name] = bytes;
        return true;
    }

    /// <summary>
    /// Splitting on either character turns a "\r\n" line end into an extra empty line: "a\r\nb"
    /// gives "a", "" and "b".
    /// </summary>
    private string[]? GetScript(byte[] bytes, string path) => Cipher.TextBinaryDeserializeString(bytes, path)?.Split('\r', '\n');

    private JsonObject GetJson(string name) => JsonNode.Parse(Cipher.TextBinaryDeserializeString(_jsonFiles[name], name)!)!.AsObject();
}
