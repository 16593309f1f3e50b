/*
 * Gathers the view types that the galleries show, each gallery in a game of its own, then launches
 * a fresh game and fails with the names of the views that none of them showed.
 */
namespace Lorpy.Tests;

public sealed class GalleryCoverageTests
{
    [Fact]
    public void EveryViewOfEveryWindowIsShownBySomeGallery()
    {
        var shown = new HashSet<Type>();
        foreach (var gallery in Gallery.All)
        {
            using var visitor = new GameDriver();
            shown.UnionWith(gallery.ShownViews(visitor));
        }

        using var driver = new GameDriver().Launch();
        var windows = driver.Game.FindAll<BaseWindowController>(includeInactive: true);
        // Looks only at a window's direct children, and compares exact types, so showing a
        // subclass does not count for its base.
        var views = windows.SelectMany(window => window.Children.OfType<BaseView>());
        var unseen = views.Select(view => view.GetType()).Except(shown).Select(type => type.Name).ToList();
        Assert.True(unseen.Count == 0, $"No gallery shows {string.Join(", ", unseen)}.");
    }
}
