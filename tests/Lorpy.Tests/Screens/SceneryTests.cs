/*
 * Runs moving scenery, camera limits and the ripple effect on a bare engine, without the game
 * around them. Each test adds nodes to Runtime.Root, lets the driver advance, and compares
 * positions or rendered pixels. The numbers rest on the constructor's view: half height 2.5 at 400
 * by 200 pixels gives ten units across, from -5 to 5, at 40 pixels a unit.
 */
namespace Lorpy.Tests;

public sealed class SceneryTests : IDisposable
{
    /// <summary>
    /// Must stay above the camera: fields are set in the order they are written, and the engine has
    /// to run before a node joins Runtime.Root.
    /// </summary>
    private readonly Driver _driver = new Driver().StartEngine();
    private readonly Camera _camera = Runtime.Root.Add(new Camera { OrthographicSize = 2.5f });

    /// <summary>A view ten units wide.</summary>
    public SceneryTests() => (Camera.Main, Screen.Size) = (_camera, new Vector2(400, 200));

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void WhatDriftsOffOneSideComesBackAtTheOther()
    {
        var boat = Runtime.Root.Add(new InfiniteObject { X = 3 });
        var cloud = Runtime.Root.Add(Square(new MovableCloud { speed = -1 }));
        _driver.WaitUntil(() => cloud.X > 0);
        // The view ends at 5 and the cloud is 2 wide, so its centre comes back at 5 + 1 = 6, just
        // out of sight.
        Assert.Equal(6, cloud.X, 0.1f);

        _driver.WaitUntil(() => boat.X > 3);
        Assert.Equal(8, boat.X);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AnEndlessRowKeepsItsSpacingInEitherDirection(float speed)
    {
        var row = Runtime.Root.Add(new EndlessObjectGroup { autoInterval = true, speed = speed })
            .With(Ui.Repeat(5, _ => Square(new SpriteNode())));
        _driver.Run(30);
        // Wrapping changes which child stands leftmost, so the places are sorted before neighbours
        // are compared.
        var places = row.Children.Select(child => child.X).Order().ToList();
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(2.5f, pair.Second - pair.First, 0.01f));
        Assert.InRange(places[2], -2, 2);
    }

    [Fact]
    public void ABackgroundStandsOneViewFromItsReferenceAndAMoverWaitsUntilReleased()
    {
        var mover = Runtime.Root.Add(new MoveableObject { X = 2 });
        var background = Runtime.Root.Add(new EndlessBGPositionSetter { reference = mover });
        _driver.Run(1);
        // One view is ten units, so the background stands at 2 - 10 = -8.
        Assert.Equal((2, -8), (mover.X, background.X));

        mover.isPaused = false;
        _driver.Run(1);
        Assert.Equal(3, mover.X, 0.05f);
    }

    [Fact]
    public void AMapStaysInViewAtAnyZoomAndTheZoomBouncesOffItsLimit()
    {
        Screen.Size = new Vector2(1280, 720);
        var (zoom, clamp) = (_camera.Add(new CameraZoom { MinZoom = 6 }), _camera.Add(new MapCameraClamp()));
        (zoom.Zoom, _camera.Position) = (6, new Vector2(100));
        _driver.Step();
        Assert.Equal(7.39f, _camera.X, 0.01f);
        Assert.Equal(6.47f, _camera.Y, 0.01f);

        clamp.Bounce();
        _driver.WaitUntil(() => !clamp.bouncing);
        Assert.Equal(6.5f, zoom.Zoom, 0.01f);
    }

    [Fact]
    public void ARippleBendsThePictureAroundTheFingerAndDiesAway()
    {
        // The bar gives the ripple an edge to bend. It reaches 10 pixels either side of the
        // centre, and the finger lands 30 to the right.
        Runtime.Root.Add(new ColorBox { Color = Color.Black }.Sized(0.5f, 5));
        Runtime.Root.Add(new RippleEffectsProcessor());
        _driver.Step();
        var still = Picture();

        _driver.Hold(Screen.Size / 2 + new Vector2(30, 0), 0.2f);
        Assert.NotEqual(still, Picture());

        _driver.Step(40);
        Assert.Equal(still, Picture());
    }

    private static T Square<T>(T node)
        where T : SpriteNode => node.Configure(square => (square.Sprite, square.Size) = (Assets.Sprite("bus_wave"), new Vector2(2)));

    private byte[] Picture()
    {
        using var bitmap = _driver.Render();
        return bitmap.Bytes;
    }
}
