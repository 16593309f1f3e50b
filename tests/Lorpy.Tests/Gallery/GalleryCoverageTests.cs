namespace Lorpy.Tests;

public sealed class GalleryCoverageTests
{
    [Fact]
    public void EveryViewOfEveryWindowIsShownBySomeGallery()
    {
        var galleries = typeof(Gallery).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Gallery)));
        var shown = galleries.SelectMany(type => ((Gallery)Activator.CreateInstance(type)!).ShownViews()).ToHashSet();

        using var driver = new GameDriver().Launch();
        var views = driver.Game.FindAll<BaseWindowController>(includeInactive: true).SelectMany(window => window.Children.OfType<BaseView>());
        var unseen = views.Select(view => view.GetType()).Except(shown).Select(type => type.Name).ToList();
        Assert.True(unseen.Count == 0, $"No gallery shows {string.Join(", ", unseen)}.");
    }
}
