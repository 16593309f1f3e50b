/*
 * Writes a small asset catalogue and its bundles to disk, then starts the three managers that the
 * derived tests use. The Driver property is initialised before the constructor body runs, so its
 * data folder is known when the bundles are written. The catalogue must be on disk before
 * LoadAssetBundleConfig reads it. Dispose unloads what a test left open before it ends the driver.
 */
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Lorpy.Tests;

/// <summary>A running engine with two small bundles: "panels" holds a template and depends on "shared", which holds a picture.</summary>
public abstract class BundleFixture : IDisposable
{
    protected const string Panel = "ui/panels/Greeter";
    protected const string Picture = "art/dot";
    protected const string Note = "texts/note";

    /// <summary>
    /// The pooling test expects the x and width of Ok to be restored to these numbers, so change
    /// them together.
    /// </summary>
    private const string PanelJson = """
        { "type": "Widget", "name": "Greeter", "active": false, "children": [
            { "type": "Button", "name": "Ok", "x": 5, "width": 200, "height": 100 },
            { "type": "UIOfflineData" } ] }
        """;

    protected BundleFixture()
    {
        RunScope.Reset();
        using var dot = new SKBitmap(3, 2);
        using var png = dot.Encode(SKEncodedImageFormat.Png, 100);
        // The last entry names a bundle that is not written below, which gives tests a path that
        // is listed but cannot be loaded.
        var catalogue = new ABManifest
        {
            abList =
            [
                new() { path = Panel, abName = "panels", assetName = "greeter.template", dependencies = ["shared"] },
                new() { path = Picture, abName = "shared", assetName = "dot.png" },
                new() { path = Note, abName = "shared", assetName = "note.txt" },
                new() { path = "lost", abName = "no such bundle", assetName = "lost.txt" },
            ],
        };
        WriteBundle(AssetBundleManager.CatalogueBundle, (AssetBundleManager.CatalogueAsset, GraphWriter.Write(catalogue)));
        WriteBundle("panels", ("greeter.template", Encoding.UTF8.GetBytes(PanelJson)));
        WriteBundle("shared", ("dot.png", png.ToArray()), ("note.txt", [1, 2, 3]));

        Bundles.LoadPath = Driver.DataFolder;
        Assert.True(Bundles.LoadAssetBundleConfig());
        Resources.Init(Runtime.Root.Add(new Node()));
        Objects.Init(Runtime.Root.Add(new Node().Inactive()), Runtime.Root.Add(new Node()));
    }

    protected static AssetBundleManager Bundles => AssetBundleManager.Instance;

    protected static ResourceManager Resources => ResourceManager.Instance;

    protected static ObjectManager Objects => ObjectManager.Instance;

    protected Driver Driver { get; } = new Driver().StartEngine();

    public void Dispose()
    {
        // Passes repeat because several assets may hold the same bundle. The loop ends only if
        // these two are the sole bundles that a test has opened.
        while (Bundles.OpenBundleCount > 0)
        {
            Bundles.UnloadAssetBundle("panels");
            Bundles.UnloadAssetBundle("shared");
        }

        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The item is found by the CRC-32 of its path, so the path has to be one that the catalogue
    /// lists.
    /// </summary>
    protected static int References(string path) => Bundles.FindResourceItem(Crc32.GetCrc32(path))!.refCount;

    private void WriteBundle(string name, params (string Name, byte[] Bytes)[] assets)
    {
        // Create mode refuses an existing file, so each bundle name can be written once per data
        // folder.
        using var zip = ZipFile.Open(Path.Combine(Driver.DataFolder, name), ZipArchiveMode.Create);
        foreach (var asset in assets)
        {
            // A zip in Create mode takes one open entry at a time, so this stream must close
            // before the next turn of the loop.
            using var entry = zip.CreateEntry(asset.Name).Open();
            entry.Write(asset.Bytes);
        }
    }
}
