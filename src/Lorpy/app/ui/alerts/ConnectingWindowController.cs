namespace Lorpy.App;

/// <summary>A window whose first label is a caption with running dots, for a wait that has a screen of its own.</summary>
public sealed class ConnectingWindowController : BaseWindowController
{
    protected override void OnStart() => FindInChildren<Label>()?.Add(new TrailingDots());
}
