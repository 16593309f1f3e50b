/*
 * Follows one named window through being shown, hidden, dismissed and shown again. Its nodes are
 * reused, while Calls records which events reached the first window object.
 */
namespace Lorpy.Tests;

public sealed class NamedWindowTests : BundleFixture
{
    [Fact]
    public void AWindowIsMadeOnceShownHiddenAndReusedWithoutItsOldListeners()
    {
        var windows = UISystem.Instance;
        var canvas = Runtime.Root.Add(new Canvas());
        windows.Init(canvas, canvas, new Camera());
        windows.Register<Greeter>("Greeter");
        Assert.Null(windows.ShowWindow("Stranger"));

        var greeter = (Greeter)windows.ShowWindow("Greeter")!;
        var nodes = greeter.sceneObject!;
        Assert.Same(greeter, windows.ShowWindow("Greeter"));
        windows.HideWindow("Greeter");
        windows.ShowWindow("Greeter");
        Driver.Click(nodes.Find<Button>("Ok"));
        Assert.True(windows.SendMessageToWindow("Greeter", 1, []));

        windows.DismissAllWindows();
        Assert.False(windows.SendMessageToWindow("Greeter", 1, []));
        Assert.Same(nodes, windows.ShowWindow("Greeter")!.sceneObject);
        Driver.Click(nodes.Find<Button>("Ok"));
        // Three ShowWindow calls precede the first click but only two reach OnShow, and the click
        // is still recorded once although each OnShow adds a listener. After the dismissal the
        // same nodes are shown and clicked again, yet nothing more reaches this object.
        Assert.Equal(["show", "show", "click"], greeter.Calls);
    }

    private sealed class Greeter : UIGameWindow
    {
        public List<string> Calls { get; } = [];

        public override void OnShow(object[] paramList)
        {
            Calls.Add("show");
            AddButtonEventListener(sceneObject!.Find<Button>("Ok"), () => Calls.Add("click"));
        }
    }
}
