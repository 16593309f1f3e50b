namespace Lorpy.BattleView;

/// <summary>The scenery behind a battle. It fills whatever the camera sees, its far layers drifting by more slowly.</summary>
public sealed class Backdrop : Node
{
    private const int BehindEverything = -1000;

    private readonly Scenery _scenery;

    public Backdrop(string address)
    {
        Name = address;
        SortingOrder = BehindEverything;
        _scenery = new Scenery(address);
        Add(new Weather(address));
    }

    protected override void Prefetch() => _scenery.Prefetch();

    protected override void Draw(DrawContext context) => _scenery.Draw(context, Camera.Main.View, Matrix3x2.Identity, Color);
}
