namespace Lorpy.Data;

/// <summary>The save on disk: a digest that binds it to an account's check key, then the enciphered image.</summary>
public sealed class SaveFile(DataFolder folder, string saveKey)
{
    private readonly byte[] _cipherKey = DataCheck.Sha256(saveKey + saveKey);

    /// <summary>Whether anything stands in the save's place, even something that cannot be read, such as a folder.</summary>
    public bool Exists => folder.Holds(UserSystem.PlayerDataFile);

    /// <summary>Replaces the file in one step, so that a crash leaves either the old save or the new one.</summary>
    public void Write(byte[] image, string checkKey)
    {
        var cipherText = AES.Encrypt(image, _cipherKey)!;
        folder.WriteBytes(UserSystem.PlayerDataFile, DataCheck.Combine(DataCheck.Sha256(cipherText, checkKey + saveKey), cipherText));
    }

    /// <summary>What made <see cref="Write"/> fail, and where.</summary>
    public WriteFault FaultOf(Exception error) => folder.FaultOf(UserSystem.PlayerDataFile, error);

    /// <summary>The image, unchecked; null when the file cannot be deciphered.</summary>
    /// <exception cref="IOException">The file cannot be read at all: it is a link to nothing, say.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read, or is a folder.</exception>
    public byte[]? ReadImage() => AES.Decrypt(Split(folder.ReadBytes(UserSystem.PlayerDataFile)).CipherText, _cipherKey);

    public bool IsSignedWith(string checkKey)
    {
        var (digest, cipherText) = Read();
        return DataCheck.Verify(cipherText, digest, checkKey + saveKey);
    }

    /// <summary>Renames the file, to a name that nothing has yet.</summary>
    public void SetAside() => folder.SetAside(UserSystem.PlayerDataFile);

    public void Delete() => folder.Delete(UserSystem.PlayerDataFile);

    private (byte[] Digest, byte[] CipherText) Read()
    {
        try
        {
            return Split(folder.ReadBytes(UserSystem.PlayerDataFile));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save cannot be read: {error.Message}");
            return ([], []);
        }
    }

    private static (byte[] Digest, byte[] CipherText) Split(byte[] bytes) =>
        bytes.Length > DataCheck.DigestLength ? (bytes[..DataCheck.DigestLength], bytes[DataCheck.DigestLength..]) : ([], []);
}
