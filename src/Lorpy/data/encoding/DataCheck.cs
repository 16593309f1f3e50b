using System.Security.Cryptography;
using System.Text;

namespace Lorpy.Data;

/// <summary>The digests behind the file keys and the save's signature.</summary>
public static class DataCheck
{
    public const int DigestLength = SHA256.HashSizeInBytes;

    public static byte[] Sha256(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    public static byte[] Sha256(byte[] data, string key) => SHA256.HashData([.. data, .. Encoding.UTF8.GetBytes(key)]);

    public static bool Verify(byte[] data, byte[] hash, string key) => CryptographicOperations.FixedTimeEquals(hash, Sha256(data, key));
}
