namespace Lorpy.App;

/// <summary>Names each language in its own words.</summary>
public static class GameLanguageExtension
{
    public static string String(this GameLanguage language) => language == GameLanguage.ChineseSimplified ? "简体中文" : "English";
}
