namespace Lorpy.App;

/// <summary>Names each language in its own words, and picks one for the system's.</summary>
public static class GameLanguageExtension
{
    public static string String(this GameLanguage language) => language == GameLanguage.ChineseSimplified ? "简体中文" : "English";

    public static GameLanguage ToGameLanguage(this SystemLanguage language) =>
        language is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified ? GameLanguage.ChineseSimplified : GameLanguage.English;
}
