using SkiaSharp;

namespace Lorpy.Tests;

/// <summary>
/// Opens a feature's screens in both languages at three window shapes, fails on what <see cref="ScreenInspector"/> finds and
/// on missing texts and sprites, and draws them to artifacts/screens/, with an overview sheet for each language.
/// </summary>
public abstract class Gallery
{
    private const float SettleSeconds = 0.7f;
    private const int OverviewColumns = 3;

    private static readonly SKSizeI Thumbnail = new(800, 450);

    // The usual shape comes last, so that the next exhibit is opened in it.
    private static readonly (string Suffix, Vector2 Size)[] Shapes =
        [("_4x3", new(960, 720)), ("_21x9", new(1400, 600)), ("", new(1280, 720))];

    internal static IEnumerable<Gallery> All => typeof(Gallery).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Gallery)))
        .Select(type => (Gallery)Activator.CreateInstance(type)!);

    /// <summary>Opened in order, in one run of the game. Dialogs are closed after each.</summary>
    protected abstract IEnumerable<Exhibit> Exhibits { get; }

    private string Folder => GetType().Name.Replace(nameof(Gallery), "").ToLowerInvariant();

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese)]
    public void EveryScreenIsSound(SystemLanguage language)
    {
        using var driver = new GameDriver { SystemLanguage = language };
        Start(driver);

        var problems = new SortedSet<string>();
        var pictures = new List<string>();
        foreach (var exhibit in Exhibits)
        {
            problems.UnionWith(Open(driver, exhibit).Select(problem => $"{exhibit.Name}: {problem}"));
            foreach (var (suffix, size) in Shapes)
            {
                Screen.Size = size;
                driver.Step(2);
                problems.UnionWith(ScreenInspector.Problems().Select(problem => $"{exhibit.Name}: {problem}"));
                var picture = driver.Screenshot($"{Folder}/{language}/{exhibit.Name}{suffix}");
                pictures.AddRange(suffix.Length == 0 ? [picture] : []);
            }

            CloseDialogs(driver);
        }

        DrawOverview(pictures, Path.Combine(Driver.RepositoryRoot, "artifacts", "screens", $"{Folder}_{language}.png"));
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>Goes through the exhibits without drawing them, and answers the types of the views that were on show.</summary>
    internal HashSet<Type> ShownViews(GameDriver driver)
    {
        Start(driver);
        var shown = new HashSet<Type>();
        foreach (var exhibit in Exhibits)
        {
            Open(driver, exhibit);
            shown.UnionWith(driver.All<BaseView>().Select(view => view.GetType()));
            CloseDialogs(driver);
        }

        return shown;
    }

    /// <summary>Brings the game to where the first exhibit is opened from.</summary>
    protected virtual void Start(GameDriver driver) => driver.StartInVillage();

    protected virtual void CloseDialogs(GameDriver driver)
    {
        foreach (var window in Game.Instance.FindAll<BaseWindowController>())
        {
            // The lowest view of the main and battle windows is their HUD, which belongs to the scene.
            var keepsHud = window is MainWindowController or BattleWindowController;
            if (window.activeViews.Find(view => !keepsHud || view.isModal) is { } lowest)
            {
                Enumerable.Reverse(window.activeViews[window.activeViews.IndexOf(lowest)..]).ToList().ForEach(window.CloseView);
            }
        }

        driver.Step();
    }

    private static List<string> Open(GameDriver driver, Exhibit exhibit)
    {
        var problems = new List<string>();
        void OnKeyMissed(string key) => problems.AddRange(key.Length > 0 ? [$"there is no text for \"{key}\""] : []);
        void OnLog(LogLevel level, string line) => problems.AddRange(line.StartsWith("No Sprite found") ? [line] : []);

        LxLocalizable.KeyMissed += OnKeyMissed;
        Log.Written += OnLog;
        try
        {
            exhibit.Open(driver);
            driver.Run(SettleSeconds);
            return problems;
        }
        finally
        {
            LxLocalizable.KeyMissed -= OnKeyMissed;
            Log.Written -= OnLog;
        }
    }

    private static void DrawOverview(List<string> pictures, string path)
    {
        var rows = (pictures.Count + OverviewColumns - 1) / OverviewColumns;
        using var surface = SKSurface.Create(new SKImageInfo(OverviewColumns * Thumbnail.Width, rows * Thumbnail.Height));
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            var corner = new SKPoint(index % OverviewColumns * Thumbnail.Width, index / OverviewColumns * Thumbnail.Height);
            surface.Canvas.DrawImage(image, SKRect.Create(corner, Thumbnail), new SKSamplingOptions(SKCubicResampler.Mitchell));
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
