/*
 * Covers the ways data is stored and read back: graph objects, XML, bundled assets and encrypted
 * loose files. Files are written to the driver's data folder and read again through
 * BinarySerialization, while the bundle test reads the fixture's asset. Input that cannot be read
 * must come back as null, not as an exception.
 */
using System.Reflection;

namespace Lorpy.Tests;

public sealed class SerializationTests : BundleFixture
{
    private string PathOf(string name) => Path.Combine(Driver.DataFolder, name);

    [Fact]
    public void WhateverCanBeSavedCanBeReadBack()
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Reading back needs a constructor that takes ObjectEntries. Reflection finds the types,
        // so a new IGraphObject without one fails here by itself.
        var unreadable = typeof(GameData).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IGraphObject)) && !type.IsAbstract)
            .Where(type => type.GetConstructor(AnyInstance, [typeof(ObjectEntries)]) is null);

        Assert.Empty(unreadable);
    }

    [Fact]
    public void XmlMakesTheRoundTripButMayNotDefineEntities()
    {
        Assert.True(BinarySerialization.XMLSerialize(PathOf("row.xml"), new BadgeRow { id = 3, name = "徽章" }));
        Assert.Equal("徽章", BinarySerialization.XMLDeserialize<BadgeRow>(PathOf("row.xml"))!.name);

        // This row would be well formed if its entity were expanded, so null shows that the
        // document type itself is refused.
        File.WriteAllText(PathOf("row.xml"), """<!DOCTYPE BadgeRow [<!ENTITY e "x">]><BadgeRow><name>&e;</name></BadgeRow>""");
        Assert.Null(BinarySerialization.XMLDeserialize<BadgeRow>(PathOf("row.xml")));
        Assert.Null(BinarySerialization.XMLDeserialize<BadgeRow>(PathOf("missing.xml")));
    }

    [Fact]
    public void ABundledAssetOfTheWrongKindReadsAsNothingAndIsReleased()
    {
        Assert.Null(BinarySerialization.BinaryDeserialize<BadgeRow>(Note));
        Assert.Null(BinarySerialization.XMLDeserializeRunTime<BadgeRow>(Note));
        // Both reads above fail on the type, and a bundle left open by either would be counted
        // here.
        Assert.Equal(0, Bundles.OpenBundleCount);
    }

    [Fact]
    public void LooseFilesAreUnderTheKeysThatTheGameReadsWith()
    {
        var cipher = new BinarySerialization("tables", "texts");
        File.WriteAllText(PathOf("Chest.json"), "{}");

        Assert.True(cipher.TextToBinary(PathOf("Chest.json").Replace('\\', '/'), PathOf("text")));
        Assert.True(cipher.BinaryEncryptedSerialize(PathOf("table"), new BadgeConfig { all = [new() { id = 3 }] }, Driver.DataFolder));

        var table = File.ReadAllBytes(PathOf("table"));
        // The text is asked for by the file's name without folder or extension.
        Assert.Equal("{}", cipher.TextBinaryDeserializeString(File.ReadAllBytes(PathOf("text")), "Chest"));
        Assert.Equal(3, cipher.BinaryEncryptedDeserialize<BadgeConfig>(table)!.all[0].id);
        // The hash is taken over the encrypted bytes as they lie on disk, and Single demands
        // exactly one file beside the table to hold it.
        Assert.Contains(DataCheck.Sha256String(table), File.ReadAllText(Directory.GetFiles(Driver.DataFolder, "BadgeConfigv*").Single()));
    }
}
