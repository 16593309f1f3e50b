/*
 * Pins down the life of nodes and scenes: when hooks run, when routines and callbacks end, what a
 * clone carries over, and how a loaded scene replaces the active one. Tests build small trees,
 * move time on with the driver, and compare what was recorded with an exact order. The probes of
 * one test write to the same list, which is what makes the order between parent and child visible.
 */
using System.Collections;

namespace Lorpy.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly Driver _driver = new Driver().StartEngine();
    private readonly List<string> _calls = [];

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void HooksRunChildrenFirstInsideActivationAndStartComesLater()
    {
        // Adding an inactive tree runs no hook. The node "hidden" stays inactive throughout, so
        // its name must not turn up in either list.
        var view = Runtime.Root.Add(Probed("view").Inactive().With(Probed("cell"), Probed("hidden").Inactive()));
        Assert.Empty(_calls);

        view.Active = true;
        Assert.Equal(["cell create", "cell enable", "view create", "view enable"], _calls);

        _calls.Clear();
        // Start runs parent first, unlike the other hooks. The second step shows that it is not
        // repeated.
        _driver.Step(2);
        view.Destroy();
        Assert.Equal(["view start", "cell start", "cell disable", "view disable", "cell destroy", "view destroy"], _calls);
    }

    [Fact]
    public void RoutineStepsAtOnceAndEndsWithDeactivation()
    {
        var steps = 0;
        IEnumerator Count()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }

        var parent = Runtime.Root.Add(new Node());
        // StartRoutine runs the body up to its first yield before it returns, hence one step
        // without a frame.
        parent.Add(new Node()).StartRoutine(Count());
        Assert.Equal(1, steps);

        _driver.Step(2);
        // Switching the parent off ends the child's routine for good. The count is 1 + 2 = 3, and
        // the two frames after reactivation add nothing.
        parent.Active = false;
        parent.Active = true;
        _driver.Step(2);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void AWhenDisabledCallbackRunsOnceAndAlsoWhenAParentIsDestroyed()
    {
        var parent = Runtime.Root.Add(new Node());
        var child = parent.Add(new Node());
        child.WhenDisabled(() => _calls.Add("hidden"));
        parent.Active = false;
        parent.Active = true;
        // The first callback was used up when the parent went inactive, so destroying the parent
        // runs just this one.
        child.WhenDisabled(() => _calls.Add("destroyed"));
        parent.Destroy();

        Assert.Equal(["hidden", "destroyed"], _calls);
    }

    [Fact]
    public void CloneKeepsLayoutAndDropsListeners()
    {
        var original = new Button { Name = "Cell" }.Sized(300, 90).At(Anchor.Top, 5, 6).With(
            new Label { Name = "Text", Text = "Hi" }.Inactive(), new SelfFurnished());
        original.Clicked += () => _calls.Add("clicked");

        var copy = original.Clone();
        copy.Click();

        Assert.Empty(_calls);
        Assert.Equal((original.Rect, original.Position), (copy.Rect, copy.Position));
        Assert.Equal(("Hi", false), (copy.Find<Label>("Text").Text, copy.Find("Text").Active));
        // SelfFurnished adds a child in its constructor. A clone that ran the constructor and also
        // copied the children would end up with two.
        Assert.Single(copy.Children[1].Children);
    }

    [Fact]
    public void WhatARoutineSpawnsAfterAllowingActivationBelongsToTheNewScene()
    {
        Scenes.Register("Next", () => new Node());
        var spawned = new Node();
        IEnumerator Switch()
        {
            var load = Scenes.Load("Next", allowActivation: false);
            yield return Wait.Seconds(0.5f);
            Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
            load.AllowActivation = true;
            yield return null;
            Scenes.Active.Add(spawned);
        }

        var leftover = Scenes.Active.Add(new Node());
        // The routine's node hangs on the root and not in the scene, so it lives through the
        // switch that destroys the old scene's nodes.
        Runtime.Root.Add(new Node()).StartRoutine(Switch());
        _driver.Run(1);

        Assert.Equal("Next", spawned.Parent?.Name);
        Assert.True(leftover.IsDestroyed);
    }

    [Fact]
    public void PartsLeftForLaterAreBuiltAFrameEachInTheirPlacesBeforeTheSceneComesIn()
    {
        // Names are noted as the factories run, so this list gives the order of building, not the
        // order in the tree.
        var built = new List<string>();
        Node Part(string name, params Node[] children)
        {
            built.Add(name);
            return new Node { Name = name }.With(children);
        }

        Scenes.Register("Next", () => new Node().With(
            new Node { Name = "First" },
            new Later(() => Part("A", new Later(() => Part("A1")))),
            new Later(() => Part("B")),
            new Node { Name = "Last" }));
        Scenes.Load("Next");

        _driver.Step();
        Assert.Empty(built);
        // These two frames build A and B. A1 comes to light while A is being built and waits its
        // turn behind B, and the old scene stays active until no part is left.
        _driver.Step(2);
        Assert.Equal(["A", "B"], built);
        Assert.NotEqual("Next", Scenes.Active.Name);

        _driver.Step(2);
        Assert.Equal(["A", "B", "A1"], built);
        Assert.Equal("Next", Scenes.Active.Name);
        Assert.Equal(["First", "A", "B", "Last"], Scenes.Active.Children.Select(child => child.Name));
        Assert.Equal("A1", Scenes.Active.Find("A").Children.Single().Name);
        // Each Later has given up its place to the node it built, so none remains among the
        // children.
        Assert.Empty(Scenes.Active.FindAll<Later>(includeInactive: true));
    }

    [Fact]
    public void ShutdownLosesFocusBeforeItQuits()
    {
        Runtime.Quitting += () => _calls.Add("quit");
        Runtime.FocusChanged += focus => _calls.Add($"focus {focus}");
        _driver.Quit();
        Assert.Equal(["focus False", "quit"], _calls);
    }

    /// <summary>
    /// Hands the test's own list to the probe, so that hooks of different nodes land in one
    /// sequence.
    /// </summary>
    private Probe Probed(string name) => new(_calls) { Name = name };

    private sealed class SelfFurnished : Node
    {
        public SelfFurnished() => Add(new Node());
    }

    private sealed class Probe(List<string> calls) : Node
    {
        protected override void OnCreate() => calls.Add($"{Name} create");

        protected override void OnEnable() => calls.Add($"{Name} enable");

        protected override void OnStart() => calls.Add($"{Name} start");

        protected override void OnDisable() => calls.Add($"{Name} disable");

        protected override void OnDestroy() => calls.Add($"{Name} destroy");
    }
}
