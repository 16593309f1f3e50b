namespace Lorpy.App;

/// <summary>The string table of the current language.</summary>
public static class LxLocalizable
{
    private const string textFile = "String";
    private const string localizablePath = "";
    private const int ShortestQuotedValue = 3;

    private static readonly Dictionary<string, string> textDict = [];

    public static GameLanguage language { get; private set; } = GameLanguage.English;

    public static IReadOnlyList<GameLanguage> supportLanguages { get; } = [GameLanguage.English, GameLanguage.ChineseSimplified];

    public static string languageString => language.String();

    /// <summary>Raised with each key that was asked for and is not in the table.</summary>
    public static event Action<string>? KeyMissed;

    public static void Init(GameLanguage lan, Action<bool> onComplete)
    {
        textDict.Clear();
        Load(lan, onComplete);
    }

    public static void SetLanguage(GameLanguage lan) => Load(lan, loaded =>
    {
        if (loaded)
        {
            NotificationCenter.Instance.PostNotification(Constants.NotificationLanguageChanged);
        }
    });

    /// <summary>The text of a key, or the key itself when the table lacks it.</summary>
    public static string String(string key)
    {
        if (textDict.TryGetValue(key, out var text))
        {
            return text;
        }

        KeyMissed?.Invoke(key);
        return key;
    }

    /// <summary>The asset label of the current language.</summary>
    public static string Label() => Folder(language);

    public static string Label(SystemLanguage systemLanguage) => Folder(systemLanguage.ToGameLanguage());

    public static string Path(string filename) => localizablePath + filename;

    public static string Folder(GameLanguage lan) => lan == GameLanguage.ChineseSimplified ? "Chinese" : "English";

    /// <summary>Replaces the table with the <c>key = "value"</c> lines of a text. In a value, \n stands for a line break.</summary>
    public static void Parse(string text)
    {
        textDict.Clear();
        foreach (var (index, line) in text.Split('\r', '\n').Index())
        {
            if (line.Split("//")[0].Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value])
            {
                AddEntry(key, value, index + 1);
            }
        }
    }

    private static void AddEntry(string key, string quotedValue, int lineNumber)
    {
        if (quotedValue.Length < ShortestQuotedValue)
        {
            Log.Error($"Error Line in line :{lineNumber}");
        }
        else if (quotedValue is not ['"', .. var value, '"'])
        {
            Log.Error($"Error Line in line {lineNumber}");
        }
        else if (!textDict.TryAdd(key, value.Replace("\\n", "\n")))
        {
            Log.Error($"Multiple Key{key} at {lineNumber}");
        }
    }

    private static void Load(GameLanguage lan, Action<bool> onComplete)
    {
        language = lan;
        ConfigManager.Instance.LoadString(Path(textFile), Label(), text =>
        {
            // A table that arrives after the player has picked yet another language is stale.
            if (text != null && language == lan)
            {
                Parse(text);
            }

            onComplete(text != null);
        });
    }
}
