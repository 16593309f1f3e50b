namespace Lorpy.Engine;

/// <summary>The language the operating system is set to, as far as the game tells languages apart.</summary>
public enum SystemLanguage
{
    Other,
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
}
