/*
 * Checks that a damaged asset pack is refused exactly where it is damaged. Each test gets a
 * freshly written pack in its own temporary folder, flips one byte with Flip, and only then opens
 * it: damage in an asset shows when that asset is read, damage in the index when the pack is
 * opened.
 */
namespace Lorpy.Tests;

public sealed class AssetPackTests : IDisposable
{
    private static readonly AssetKey Table = new(AssetKind.Data, "table");
    private static readonly AssetKey Meadow = new(AssetKind.Sprite, "meadow");

    private readonly string _path = Path.Combine(Directory.CreateTempSubdirectory("lorpy-pack-").FullName, AssetPack.FileName);

    /// <summary>
    /// The order matters: the meadow's 4096 bytes must come last for the offset counted from the
    /// end to fall inside them.
    /// </summary>
    public AssetPackTests() =>
        AssetPack.Write(_path, [Asset.FromText(Table, "kept whole"), new Asset(Meadow, [.. Enumerable.Range(0, 4096).Select(i => (byte)i)])]);

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_path)!, recursive: true);

    [Fact]
    public void AnAssetWhoseBytesWereChangedIsRefusedByNameWhileTheOthersStillRead()
    {
        // The meadow is packed last, so the middle of its bytes lies this far from the end.
        Flip(new FileInfo(_path).Length - 2048);

        using var pack = new AssetPack(_path);
        var refusal = Assert.Throws<DamagedAssetException>(() => pack.Read(Meadow));

        Assert.Equal($"{_path} is damaged in Sprite \"meadow\"", refusal.Message);
        Assert.Equal("kept whole", pack.Read(Table)!.Text);
        // The refusal must be found again, as the same object, behind other exceptions that wrap
        // it.
        Assert.Same(refusal, DamagedAssetException.Behind(new AggregateException(new InvalidOperationException("drawn", refusal))));
    }

    [Fact]
    public void APackWhoseIndexWasChangedIsRefusedAsItIsOpened()
    {
        // Past the mark and the index's length, among the names.
        Flip(14);

        Assert.Equal($"{_path} is damaged in its index.", Assert.Throws<IOException>(() => new AssetPack(_path)).Message);
    }

    private void Flip(long offset)
    {
        using var file = File.Open(_path, FileMode.Open);
        file.Position = offset;
        // Reading moves the position on by one, so it is set back before writing. XOR with a
        // nonzero value changes any byte, such as 0x00 to 0x5A.
        var value = (byte)file.ReadByte();
        file.Position = offset;
        file.WriteByte((byte)(value ^ 0x5A));
    }
}
