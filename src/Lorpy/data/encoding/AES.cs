using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;

namespace Lorpy.Data;

/// <summary>The cipher of the configuration files and the save: AES in ECB mode with PKCS#7 padding.</summary>
public static class AES
{
    private const int KeyLength = 32;

    /// <summary>Cuts a key text to length, or fills it up from the padding text of the settings.</summary>
    public static string GetStandardKey(string key) => (key + Platform.Settings.Require("KeyPadding"))[..KeyLength];

    public static byte[]? Encrypt(byte[]? data, string key) => Encrypt(data, Encoding.UTF8.GetBytes(GetStandardKey(key)));

    public static byte[]? Decrypt(byte[]? data, string key) => Decrypt(data, Encoding.UTF8.GetBytes(GetStandardKey(key)));

    /// <summary>Null when there is nothing to encrypt.</summary>
    public static byte[]? Encrypt(byte[]? data, byte[] keyBytes)
    {
        if (data is not { Length: > 0 })
        {
            return null;
        }

        using var aes = Create(keyBytes);
        return aes.EncryptEcb(data, PaddingMode.PKCS7);
    }

    /// <summary>Null when there is nothing to decrypt, or when the data is damaged or under another key.</summary>
    public static byte[]? Decrypt(byte[]? data, byte[] keyBytes)
    {
        if (data is not { Length: > 0 })
        {
            return null;
        }

        try
        {
            using var aes = Create(keyBytes);
            return aes.DecryptEcb(data, PaddingMode.PKCS7);
        }
        catch (CryptographicException)
        {
            Log.Debug("Fail to be Decrypted");
            return null;
        }
    }

    /// <summary>In CBC mode, for data that brings an initialisation vector of its own.</summary>
    public static byte[] Encrypt(byte[] data, byte[] key, byte[] iv)
    {
        using var aes = Create(Required(key));
        return aes.EncryptCbc(data, Required(iv));
    }

    /// <exception cref="CryptographicException">The data is damaged or under another key.</exception>
    public static byte[] Decrypt(byte[] data, byte[] key, byte[] iv)
    {
        using var aes = Create(Required(key));
        return aes.DecryptCbc(data, Required(iv));
    }

    private static byte[] Required(byte[]? bytes, [CallerArgumentExpression(nameof(bytes))] string? name = null) =>
        bytes is { Length: > 0 } ? bytes : throw new ArgumentException("It is empty.", name);

    private static Aes Create(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
