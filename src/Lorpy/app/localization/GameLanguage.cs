namespace Lorpy.App;

/// <summary>The languages of the game. The values are stored in the preferences.</summary>
public enum GameLanguage
{
    English = 1,
    ChineseSimplified = 2,
}
