namespace Lorpy.Data;

/// <summary>The save on disk: a digest that binds it to an account's check key, then the enciphered image.</summary>
public sealed class SaveFile(DataFolder folder, string saveKey)
{
    private readonly byte[] _cipherKey = DataCheck.Sha256(saveKey + saveKey);

    public bool Exists => folder.Exists(UserSystem.PlayerDataFile);

    /// <summary>Replaces the file in one step, so that a crash leaves either the old save or the new one.</summary>
    public void Write(byte[] image, string checkKey)
    {
        var cipherText = AES.Encrypt(image, _cipherKey)!;
        folder.WriteBytes(UserSystem.PlayerDataFile, DataCheck.Combine(DataCheck.Sha256(cipherText, checkKey + saveKey), cipherText));
    }

    /// <summary>The image, unchecked; null when the file cannot be read or deciphered.</summary>
    public byte[]? ReadImage() => AES.Decrypt(Read().CipherText, _cipherKey);

    public bool IsSignedWith(string checkKey)
    {
        var (digest, cipherText) = Read();
        return DataCheck.Verify(cipherText, digest, checkKey + saveKey);
    }

    /// <summary>Renames the file, to a name that nothing has yet.</summary>
    public void SetAside() => folder.Move(
        UserSystem.PlayerDataFile,
        Enumerable.Range(1, int.MaxValue).Select(copy => $"{UserSystem.PlayerDataFile}.old{copy}").First(name => !folder.Exists(name)));

    public void Delete() => folder.Delete(UserSystem.PlayerDataFile);

    private (byte[] Digest, byte[] CipherText) Read()
    {
        try
        {
            var bytes = folder.ReadBytes(UserSystem.PlayerDataFile);
            return bytes.Length > DataCheck.DigestLength ? (bytes[..DataCheck.DigestLength], bytes[DataCheck.DigestLength..]) : ([], []);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save cannot be read: {error.Message}");
            return ([], []);
        }
    }
}
