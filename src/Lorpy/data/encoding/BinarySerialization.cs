using System.Text;

namespace Lorpy.Data;

/// <summary>
/// The encrypted forms of the configuration, written by the content build and read by the game.
/// Each file has a key of its own, made from a pass phrase and its name.
/// </summary>
public sealed partial class BinarySerialization(string tablePassPhrase, string textPassPhrase)
{
    public static BinarySerialization From(BuildSettings settings) =>
        new(settings.Require("TablePassPhrase"), settings.Require("TextPassPhrase"));

    public static byte[] GetRawData(object obj) => GraphWriter.Write(obj);

    public byte[] BinaryEncryptedSerialize(ExcelBase table) => AES.Encrypt(GetRawData(table), TableKey(table.GetType()))!;

    /// <summary>Null when the data is not a sound table of that class.</summary>
    public T? BinaryEncryptedDeserialize<T>(byte[] data)
        where T : ExcelBase
    {
        try
        {
            return GraphReader.Read<T>(AES.Decrypt(data, TableKey(typeof(T))) ?? []);
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"BinaryEncryptedDeserialize Error,{error.Message},{typeof(T).Name}");
            return null;
        }
    }

    public byte[] EncryptText(string text, string name) => AES.Encrypt(Encoding.UTF8.GetBytes(text), TextKey(name)) ?? [];

    /// <summary>Null when the data does not decrypt under that name.</summary>
    public byte[]? TextBinaryDeserialize(byte[] data, string name) => AES.Decrypt(data, TextKey(name));

    public string? TextBinaryDeserializeString(byte[] data, string name) =>
        TextBinaryDeserialize(data, name) is { } plain ? Encoding.UTF8.GetString(plain) : null;

    private byte[] TableKey(Type table) => DataCheck.Sha256(tablePassPhrase + table.Name);

    private byte[] TextKey(string name) => DataCheck.Sha256(textPassPhrase + name);
}
