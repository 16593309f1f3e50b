/*
 * Checks how bundles, assets and pooled instances are counted, shared and let go, using the
 * catalogue that BundleFixture sets up. Queued work is carried out by Driver.Step, so the tests
 * make their requests first, then step, then look at the answers. References and OpenBundleCount
 * show whether every load was matched by a release.
 */
namespace Lorpy.Tests;

public sealed class BundleTests : BundleFixture
{
    /// <summary>
    /// 0xCBF43926 is the published check value of CRC-32 for the digits 1 to 9. Resource items are
    /// looked up by this hash.
    /// </summary>
    [Fact]
    public void KeysAreStandardCrc32() => Assert.Equal((0xCBF43926, 0u), (Crc32.GetCrc32("123456789"), Crc32.GetCrc32("")));

    [Fact]
    public void ABundleStaysOpenUntilTheLastAssetThatNeedsItIsDestroyed()
    {
        var picture = Resources.LoadResource<Sprite>(Picture)!;
        Assert.NotNull(Resources.LoadResource<Node>(Panel));
        // Two bundles are open: "shared" for the picture, and "panels", which also depends on
        // "shared".
        Assert.Equal((new Vector2(3, 2), 2), (picture.Size, Bundles.OpenBundleCount));

        Assert.True(Resources.ReleaseResource(Panel, destroyObj: true));
        Assert.False(Resources.ReleaseResource(Panel));
        Assert.True(Resources.ReleaseResource(picture));
        // The picture was released without destroyObj, so it stays cached and keeps "shared" open
        // until ClearCache.
        Assert.Equal(1, Bundles.OpenBundleCount);

        Resources.ClearCache();
        Assert.Equal(0, Bundles.OpenBundleCount);
        Assert.NotNull(Resources.LoadResource<Sprite>(Picture));
    }

    /// <summary>
    /// Answers follow priority first and the order of requests second. The two requests for Note
    /// are answered together and leave a count of 2, one for each caller. A listed path without a
    /// bundle and an unlisted path both get a null asset instead of silence.
    /// </summary>
    [Fact]
    public void QueuedLoadsAreSharedServedByPriorityAndAnsweredOnFailureToo()
    {
        List<string> answers = [];
        void Request(string path, ResourcePriority priority, string tag) =>
            Resources.AsyncLoadResource(path, (_, asset, who, _, _) => answers.Add($"{who} {asset is not null}"), priority, param1: tag);

        Request(Note, ResourcePriority.RES_LOW, "first");
        Request("lost", ResourcePriority.RES_MID, "lost");
        Request("unknown", ResourcePriority.RES_MID, "unknown");
        Request(Picture, ResourcePriority.RES_HIGH, "urgent");
        Request(Note, ResourcePriority.RES_LOW, "second");
        Driver.Step(2);

        Assert.Equal(["urgent True", "lost False", "unknown False", "first True", "second True"], answers);
        Assert.Equal(2, References(Note));
    }

    [Fact]
    public void APooledInstanceComesBackAsItWasMadeAndCannotBeReleasedTwice()
    {
        var panel = Objects.InstantiateObject(Panel)!;
        var button = panel.Find<Button>("Ok").At(90, 90).Sized(1);
        Objects.ReleaseObject(panel);
        Objects.ReleaseObject(panel);
        Assert.Equal(0, References(Panel));

        Assert.Same(panel, Objects.InstantiateObject(Panel));
        Assert.Equal((5, 200), (button.X, button.Width));
        // Had the double release put the panel into the pool twice, this call would return the
        // same instance again.
        Assert.NotSame(panel, Objects.InstantiateObject(Panel));

        Objects.ReleaseObject(panel, maxCacheCount: 0);
        Assert.True(panel.IsDestroyed);
        // The one reference left belongs to the second instance, which is still in use.
        Assert.Equal(1, References(Panel));
    }

    [Fact]
    public void ACancelledInstanceIsNeverMade()
    {
        List<object?> made = [];
        long Request() => Objects.InstantiateObjectAsync(Panel, (_, instance, _, _, _) => made.Add(instance), ResourcePriority.RES_MID);
        // Both requests are queued before any frame runs, so the cancellation comes ahead of the
        // work.
        var (cancelled, kept) = (Request(), Request());

        Objects.CancelAsyncLoad(cancelled);
        Assert.True(Objects.IsInAsyncLoad(kept));
        Driver.Step(2);

        Assert.True(Objects.CreatedByObjectManager((Node)Assert.Single(made)!));
        Assert.Equal(1, References(Panel));
    }

    [Fact]
    public void TheLeastRecentlyUsedElementLeavesFirst()
    {
        var list = new CMapList<string>();
        // Inserting "a" again moves it to the head instead of adding a fourth element. The order
        // becomes a, c, b, so "b" is at the back; once "c" is removed, Pop takes "b" and leaves
        // "a".
        Array.ForEach(["a", "b", "c", "a"], list.InsertToHead);
        Assert.Equal((3, "b"), (list.Size(), list.Back()));

        list.Remove("c");
        list.Pop();
        Assert.Equal((1, "a"), (list.Size(), list.Back()));
    }
}
