/*
 * Composes a scene by hand in a launched game and saves it as a screenshot. The title's canvases
 * are hidden first, then the backdrop, castle, cast and a sample dialog are added to the runtime
 * root, and time runs before the picture is taken.
 */
namespace Lorpy.Tests;

/// <summary>Draws the style sheet that docs/art.md shows, from the real art.</summary>
public sealed class StyleSheetTests
{
    /// <summary>
    /// Positions are in world units, under the camera set in the test.
    /// </summary>
    private static readonly (string Address, float X, float Y)[] Cast =
    [
        ("Enemy_106", -5.6f, -3), ("Enemy_101", -3.4f, -4.4f),
        ("Unit_100", -1.4f, -4.2f), ("Unit_108", 2.4f, -3.4f), ("Unit_110", 6.4f, -4.6f),
    ];

    private static readonly string[] Icons =
        ["item_carrot", "item_coin", "item_wood", "item_chest_premium", "ability_freeze", "ability_burn"];

    [Fact]
    public void TheStyleSheetIsDrawn()
    {
        using var driver = new GameDriver();
        driver.LaunchToTitle();
        // Has to happen before the dialog's canvas is added, or that would be hidden as well.
        Runtime.Root.FindAll<Canvas>().ToList().ForEach(canvas => canvas.Active = false);
        Screen.Size = new Vector2(1600, 900);
        (Camera.Main.Position, Camera.Main.OrthographicSize) = (new Vector2(1.5f, 1.8f), 7.6f);

        Runtime.Root.Add(new Backdrop("backdrop_downs"));
        Runtime.Root.Add(new SpriteNode { Sprite = Assets.Sprite("LorpyBase"), Position = new Vector2(8.2f, -2.5f) });
        foreach (var (address, x, y) in Cast)
        {
            Runtime.Root.Add(new SkeletonNode(address, "Idle") { Position = new Vector2(x, y) });
        }

        var dialog = Ui.Dialog<BaseModalView>("Bag", 940, 290,
            Ui.Row("Icons", 20, Icons.Select(icon => Ui.Icon(icon, icon, 120))).Band(Anchor.Top, 130),
            Ui.Row("Buttons", 40, Ui.Button("Open", "Open"), Ui.Button("Sell", "Sell", Tone.Orange, "item_coin")).Band(Anchor.Bottom, 130));
        // Only the dialog's Background is moved to a canvas of its own, so the dialog is drawn
        // without being opened as a modal.
        Runtime.Root.Add(new Canvas()).Add(dialog.Find<Widget>("Background").At(-60, 290));
        driver.Run(1);

        // A missing skeleton or sprite fails the test here, before a picture with gaps is saved.
        Assert.All(Cast, member => Assert.NotNull(Assets.Skeleton(member.Address)));
        Assert.All(Icons, icon => Assert.NotNull(Assets.Sprite(icon)));
        driver.Screenshot("style_sheet");
    }
}
