/*
 * Checks how content sources become assets, and how faults in them are reported. Most tests stay
 * in memory: Build wraps the text in a BuildContext with a small rig, runs four steps over it, and
 * the test reads the diagnostics or assets from that context. The test of repeated builds uses
 * ContentBuilder on real files in a temporary folder instead, with CopyStep counting the work that
 * is done.
 */
using System.Text;
using Lorpy.ContentBuild;

namespace Lorpy.Tests;

public sealed class ContentBuilderTests : IDisposable
{
    /// <summary>
    /// The tag is left open so that a case can add its own attributes, and must then close it with
    /// &gt; or /&gt;.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20" """;
    /// <summary>
    /// The path spans x 10 to 30 and y 10 to 20. Its id matches the bone "body" in the rig that
    /// Build supplies.
    /// </summary>
    private const string Body = """<g id="body"><path d="M10 10h20v10H10Z"/></g>""";
    /// <summary>
    /// The header is row 1, so the first string of a case is on row 2.
    /// </summary>
    private const string Strings = "key,English,Chinese\n";

    private readonly string _folder = Directory.CreateTempSubdirectory("lorpy-content-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ABuildRedoesOnlyWhatChangedAndDropsWhatWasDeleted()
    {
        var content = Directory.CreateDirectory(Path.Combine(_folder, "content", "notes")).FullName;
        var step = new CopyStep();
        var builder = new ContentBuilder(Path.Combine(_folder, "content"), Path.Combine(_folder, "out"), [step]);
        Array.ForEach(["kept", "edited", "deleted"], name => File.WriteAllText(Path.Combine(content, name), "old"));
        Assert.True(builder.Build(TextWriter.Null));

        File.WriteAllText(Path.Combine(content, "edited"), "new");
        File.Delete(Path.Combine(content, "deleted"));
        Assert.True(builder.Build(TextWriter.Null));
        Assert.True(builder.Build(TextWriter.Null));

        using var pack = new AssetPack(builder.PackPath);
        Assert.Equal(["edited new", "kept old"], pack.Keys.Select(key => $"{key.Address} {pack.Read(key)!.Text}"));
        // Three builds run the step only twice, because the last one finds nothing changed. The
        // first build converts three files and the second only "edited", which makes four.
        Assert.Equal((2, 4), (step.Runs, step.Conversions));
        // Only the entries for "kept" and the new "edited" remain, so outdated results leave the
        // cache too.
        Assert.Equal(2, Directory.GetFiles(Path.Combine(_folder, "out", "cache")).Length);
    }

    [Fact]
    public void AFigureIsMeasuredInWorldUnitsFromItsOrigin()
    {
        var build = Build("figures/Slug.svg", $"""{Svg} data-origin="30 20" data-ppu="10" data-avatar="a,b 0 0 20">{Body}</svg>""");

        var bounds = FigureStep.Find(build, "Slug")!.Bounds;

        Assert.Empty(build.Diagnostics);
        // With the origin at 30,20 and 10 pixels to a unit, the left edge is (10 - 30) / 10 = -2
        // and the size 20 by 10 becomes 2 by 1. The path ends at y 20, level with the origin, so
        // its bottom is 0.
        Assert.Equal([-2, 0, 2, 1], new[] { bounds.X, bounds.Y, bounds.Width, bounds.Height }, (a, b) => MathF.Abs(a - b) < 0.05f);
        Assert.True(build.Has(AssetKind.Sprite, "a") && build.Has(AssetKind.Sprite, "b"));
    }

    /// <summary>
    /// Row 0 stands for a fault of the file as a whole. Other rows count from 1 through the whole
    /// file, so the key frames in the last case, two lines below the svg tag, are on row 3.
    /// </summary>
    [Theory]
    [InlineData("strings/a.csv", Strings + "Hi,Hello,", 2, "lacks")]
    [InlineData("strings/a.csv", Strings + "Hi,Hello, you,你好", 2, "4 cells")]
    [InlineData("strings/a.csv", Strings + "Hi,Hello,你好\nHi,Hey,嗨", 3, "already defined")]
    [InlineData("strings/a.csv", Strings + "Hi,Hello {0},你好", 2, "placeholders")]
    [InlineData("text/English/FAQ.txt", "Why?", 0, "no Chinese version")]
    [InlineData("art/a.svg", Svg + ">\n<g></svg>", 2, "does not match")]
    [InlineData("art/a.svg", Svg + "data-pivot=\"left\"/>", 1, "data-pivot takes 2")]
    [InlineData("figures/a.svg", Svg + "data-rig=\"worm\">" + Body + "</svg>", 1, "no rig \"worm\"")]
    [InlineData("figures/a.svg", Svg + ">\n<path id=\"elbow\" d=\"M0 0h9v9Z\"/></svg>", 2, "no bone \"elbow\"")]
    [InlineData("figures/a.svg", Svg + "><metadata>\nanimation Hop 1\nbody y 50:1 20:0</metadata>" + Body + "</svg>", 3, "in order")]
    public void AFaultIsReportedWithItsFileAndRow(string path, string text, int row, string message)
    {
        // Exactly one fault is allowed, so a mistake must not set off further reports, and the rig
        // that Build adds must raise none.
        var fault = Assert.Single(Build(path, text).Diagnostics);

        Assert.Equal((path, row), (fault.Path, fault.Row));
        Assert.Contains(message, fault.Message);
    }

    /// <summary>
    /// The first three cases lack an event that the AI class needs. The last has its event, but
    /// int=9 points to a row that the table does not hold.
    /// </summary>
    [Theory]
    [InlineData("Default", "animation Attack 1", "event in \"Attack\"")]
    [InlineData("AISummoner", "", "event in \"Spawn\"")]
    [InlineData("AIMeteorite", "", "Explode event")]
    [InlineData("Default", "animation Attack 1\nevent 50 Spawn int=9 text=x=0;y=0", "no row 9")]
    public void ACharacterWhoseFigureLacksANeededEventIsRefused(string ai, string animations, string message)
    {
        var build = Build(
            "figures/Slug.svg",
            $"{Svg}><metadata>{animations}</metadata>{Body}</svg>",
            Source("tables/enemies.csv", $"id,assetPath,attackAnimation,AIClass\n1,Slug,Attack,{ai}"));

        // Runs after Build, because the enemy's row is checked against the figure that FigureStep
        // has read by then.
        new TablesStep(new BinarySerialization("tables", "texts")).Run(build);

        Assert.Contains(build.Diagnostics, fault => fault is { Path: "tables/enemies.csv", Row: 2 } && fault.Message.Contains(message));
    }

    private static SourceFile Source(string path, string text) => new(path, Encoding.UTF8.GetBytes(text));

    private static BuildContext Build(string path, string text, params SourceFile[] others)
    {
        // The rig is present in every build, so that figures which name no other have bones to
        // hang on.
        var build = new BuildContext([Source(path, text), Source("rigs/prop.rig", "bone whole root\nbone body whole"), .. others]);
        Array.ForEach<IContentStep>([new StringsStep(), new PlainTextStep(), new SpriteStep(), new FigureStep()], step => step.Run(build));
        return build;
    }

    private sealed class CopyStep : IContentStep
    {
        private int _conversions;

        public int Runs { get; private set; }

        public int Conversions => _conversions;

        public void Run(BuildContext build)
        {
            Runs++;
            build.AddCached(build.Files("notes"), "copy", file =>
            {
                // Conversions may run side by side, so the count is raised atomically, which needs
                // a field and not a property.
                Interlocked.Increment(ref _conversions);
                return [new Asset(new AssetKey(AssetKind.Data, file.Name), file.Bytes)];
            });
        }
    }
}
