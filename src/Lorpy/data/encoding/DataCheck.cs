/*
 * Computes the SHA-256 digests and compares them. A keyed digest is the plain digest of the data
 * followed by the UTF-8 bytes of the key, and Verify recomputes it to check a stored one.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lorpy.Data;

/// <summary>The digests behind the file keys and the save's signature.</summary>
public static class DataCheck
{
    public const int DigestLength = SHA256.HashSizeInBytes;

    public static byte[] Sha256(byte[] data) => SHA256.HashData(data);

    public static byte[] Sha256(string text) => Sha256(Encoding.UTF8.GetBytes(text));

    public static byte[] Sha256(byte[] data, string key) => Sha256(Combine(data, Encoding.UTF8.GetBytes(key)));

    public static string Sha256String(byte[] data) => Convert.ToHexStringLower(Sha256(data));

    /// <summary>A checksum against accidents only: it is easily forged.</summary>
    public static string MD5(byte[] data) => Convert.ToHexStringLower(CryptographicOperations.HashData(HashAlgorithmName.MD5, data));

    public static bool Verify(byte[] data, byte[] hash, string key) => IsEqual(hash, Sha256(data, key));

    /// <summary>
    /// The time taken does not depend on where the bytes differ; arrays of unequal length are
    /// simply not equal.
    /// </summary>
    public static bool IsEqual(byte[] a, byte[] b) => CryptographicOperations.FixedTimeEquals(a, b);

    public static byte[] Combine(byte[] a, byte[] b) => [.. a, .. b];
}
