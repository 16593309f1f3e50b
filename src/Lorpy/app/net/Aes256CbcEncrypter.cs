using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Lorpy.App;

/// <summary>Seals and opens the envelope that requests and replies travel in. The server compiles this file too.</summary>
internal static class Aes256CbcEncrypter
{
    private const int IvLength = 16;
    private const int KeyBytes = 32;

    /// <summary>Null for a key that can seal an envelope; otherwise what is wrong with the setting, in one line.</summary>
    public static string? CheckKey(string settingName, string? key) => key switch
    {
        null or "" => $"The setting \"{settingName}\" is missing.",
        _ when KeyFault(key) is { } fault => $"The setting \"{settingName}\" {fault}.",
        _ => null,
    };

    /// <summary>Null for a key of the right length; otherwise what the key must be.</summary>
    public static string? KeyFault(string key) =>
        Encoding.UTF8.GetByteCount(key) != KeyBytes ? $"must be {KeyBytes} characters long" : null;

    public static string Encrypt(string plainText, string key)
    {
        using var aes = CreateCipher(key);
        var ivBytes = RandomNumberGenerator.GetBytes(IvLength);
        var iv = Convert.ToBase64String(ivBytes);
        var value = Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), ivBytes));
        var wrapper = $$"""{"iv":"{{iv}}","value":"{{value}}","mac":"{{Mac(iv, value, key)}}"}""";
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(wrapper));
    }

    /// <exception cref="CryptographicException">The text is not an envelope sealed with this key.</exception>
    public static string Decrypt(string text, string key)
    {
        try
        {
            using var wrapper = JsonDocument.Parse(Convert.FromBase64String(Unescape(text)));
            string Field(string name) => Unescape(wrapper.RootElement.GetProperty(name).GetString() ?? "");

            var iv = Field("iv");
            var value = Field("value");
            if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Field("mac")), Encoding.UTF8.GetBytes(Mac(iv, value, key))))
            {
                throw new CryptographicException("The envelope's mac does not match.");
            }

            using var aes = CreateCipher(key);
            return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(value), Convert.FromBase64String(iv)));
        }
        catch (Exception e)
            when (e is FormatException or JsonException or KeyNotFoundException or InvalidOperationException or ArgumentException)
        {
            throw new CryptographicException("The text is not an envelope.", e);
        }
    }

    public static byte[] HmacSHA256(string data, string key) =>
        HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(data));

    private static string Mac(string iv, string value, string key) => Convert.ToHexStringLower(HmacSHA256(iv + value, key));

    // Base64 has no backslash of its own, so any that is present escapes the character after it.
    private static string Unescape(string text) => text.Replace("\\", "");

    private static Aes CreateCipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
