namespace Lorpy.App;

/// <summary>
/// The settings of the build that the game cannot run without. They are checked once, at start, so that a bad one is named
/// there in one line, and not found out as a crash in the middle of play.
/// </summary>
public static class RequiredSettings
{
    private const int SaveKeyLength = 31;

    private static readonly string[] Present =
    [
        "ServerURL", "TablePassPhrase", "TextPassPhrase", "KeyPadding", "Ads:GameId",
        "Ads:RewardedUnit", "Ads:RewardedKeyword", "Ads:InterstitialUnit", "Ads:InterstitialKeyword", "Ads:BannerUnit", "Ads:BannerKeyword",
    ];

    /// <exception cref="InvalidDataException">A setting is missing or malformed; the message names it.</exception>
    public static void Check(BuildSettings settings)
    {
        var problem = Aes256CbcEncrypter.CheckKey("RequestKey", settings["RequestKey"])
            ?? CheckSaveKeyTable(settings["SaveKeyTable"])
            ?? Array.Find(Present, key => settings[key] is not { Length: > 0 }) switch
            {
                { } missing => $"The setting \"{missing}\" is missing.",
                null => null,
            };
        if (problem is not null)
        {
            throw new InvalidDataException(problem);
        }
    }

    // The save key is unscrambled from this table one character a byte, and a save opens only under the same key.
    private static string? CheckSaveKeyTable(string? table) => table switch
    {
        null or "" => "The setting \"SaveKeyTable\" is missing.",
        _ when table.Length != 2 * SaveKeyLength || !table.All(char.IsAsciiHexDigit) =>
            $"The setting \"SaveKeyTable\" must be {2 * SaveKeyLength} hexadecimal digits.",
        _ => null,
    };
}
