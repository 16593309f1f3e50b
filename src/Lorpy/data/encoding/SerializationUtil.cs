namespace Lorpy.Data;

/// <summary>Keeps one object in an encrypted file of the private data folder.</summary>
public static class SerializationUtil
{
    public static void Serialize(string fileName, object obj, string key) =>
        Platform.Files.WriteBytes(fileName, AES.Encrypt(GraphWriter.Write(obj), key));

    /// <summary>Null when the file is damaged or under another key.</summary>
    public static T? Deserialize<T>(string fileName, string key)
        where T : class
    {
        try
        {
            return GraphReader.Read<T>(AES.Decrypt(Platform.Files.ReadBytes(fileName), key) ?? []);
        }
        catch (InvalidDataException)
        {
            Log.Debug($"cannot deseiraiize {fileName}");
            return null;
        }
    }
}
