/*
 * Plays the part of a user and checks what the interface does in return: layout, taps and clicks,
 * scrolling, text fitting, toggles, text fields and drawing order. Each test hangs widgets on the
 * shared canvas, feeds input through the driver or straight into Input, then reads the widgets
 * back. Where a test reports the pointer itself, it steps the driver afterwards so that a frame
 * takes the report in before anything is checked. xUnit builds a new instance for each case, so
 * each one has its own driver and canvas.
 */
namespace Lorpy.Tests;

public sealed class InterfaceTests : IDisposable
{
    private readonly Driver _driver = new Driver().StartEngine();
    /// <summary>
    /// Field initializers run from top to bottom, so this must stay below the driver: Runtime.Root
    /// is used once StartEngine has run.
    /// </summary>
    private readonly Canvas _canvas = Runtime.Root.Add(new Canvas());

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Both cases fit 2208 by 1242 at the smaller of the two scales and let the other side grow.
    /// For 1024 by 768, the width gives about 0.464 and the height 0.618, so the width stays 2208
    /// and the height becomes 768 * 2208 / 1024 = 1656.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 2208, 1656)]
    [InlineData(2520, 1080, 2898, 1242)]
    public void CanvasExpandsAndAnchorsFollow(int width, int height, float canvasWidth, float canvasHeight)
    {
        Screen.Size = new Vector2(width, height);
        // FindAll lists the widget it is called on first, so index 1 is the child in the corner.
        var corner = _canvas.Add(new Widget().Stretch().With(new Widget().At(Anchor.TopRight))).FindAll<Widget>()[1];
        Assert.Equal(0, Vector2.Distance(new Vector2(canvasWidth, canvasHeight), _canvas.Rect.Size), 0.1f);
        Assert.Equal(0, Vector2.Distance(Screen.Size, corner.ScreenRect.Max), 0.1f);
    }

    [Fact]
    public void FingerEventsComeBeforeTheClickAndACoverStopsOnlyTheClick()
    {
        var calls = new List<string>();
        var button = _canvas.Add(new Button());
        button.Clicked += () => calls.Add("click");
        Input.FingerTap += finger => calls.Add($"tap {finger.TapCount} {finger.StartedOverUi}");

        _driver.Click(button);
        // The cover is itself part of the interface, so the second tap still reports True while
        // the button below hears nothing.
        _canvas.Add(new Widget().Stretch().Blocking());
        _driver.ClickAt(button.ScreenRect.Center);

        Assert.Equal(["tap 1 True", "click", "tap 2 True"], calls);
        Assert.False(_driver.CanClick(button));
    }

    /// <summary>A button that rises into place while the pointer is held on it, or stays put, as a button sliding in does.</summary>
    [Theory]
    [InlineData(0, "stays", true)]
    [InlineData(0, "leaves", false)]
    [InlineData(150, "stays", true)]
    [InlineData(150, "follows", true)]
    [InlineData(150, "leaves", false)]
    [InlineData(150, "is covered", false)]
    public void AClickBelongsToTheButtonItPressedThoughTheButtonMovesFromUnderThePointer(float rise, string pointer, bool clicks)
    {
        var clicked = false;
        var button = _canvas.Add(new Button().Sized(300, 100));
        button.Clicked += () => clicked = true;
        _driver.Step();
        var (press, before) = (button.ScreenRect.Center, button.ScreenRect.Center);
        Input.ReportDown(press);
        _driver.Step();

        // The button reaches 50 above and below its centre, so a rise of 150 carries it clear of
        // the press point while the pointer is still down.
        button.Y += rise;
        _driver.Step();
        Assert.Equal(rise > 0, !button.ContainsScreenPoint(press));
        // The cover is added in each case but stays active in one, so the tree is otherwise the
        // same for all of them.
        _canvas.Add(new Widget().Stretch().Blocking()).Active = pointer == "is covered";
        _driver.Step();
        // "follows" shifts the release by the distance the button moved on screen. "leaves" goes a
        // whole button width sideways, twice as far as the edge is from the centre.
        Input.ReportUp(pointer switch
        {
            "follows" => press + button.ScreenRect.Center - before,
            "leaves" => press + new Vector2(button.ScreenRect.Width, 0),
            _ => press,
        });
        _driver.Step();

        Assert.Equal(clicks, clicked);
    }

    [Fact]
    public void LosingTheFocusLetsGoOfAHeldButtonWithoutClickingIt()
    {
        var button = _canvas.Add(new Button());
        button.Clicked += () => Assert.Fail("The button was clicked.");
        Input.ReportDown(button.ScreenRect.Center);
        _driver.Step();
        Assert.True(button.IsPressed);

        Runtime.SetFocus(false);
        _driver.Step();
        Assert.False(button.IsPressed);

        // No press is left for this release to finish; the handler above fails the test if it
        // still counts as a click.
        Input.ReportUp(button.ScreenRect.Center);
        _driver.Step();
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndClipsThePointer()
    {
        var clicks = 0;
        var cells = Enumerable.Range(0, 20).Select(_ => new Button().Configure(cell => cell.Clicked += () => clicks++)).ToList();
        var list = _canvas.Add(new ScrollView().Sized(400, 400).With(
            new Grid { CellSize = new Vector2(200, 200), FitHeight = true }.Band(Anchor.Top, 0).With(cells)));
        _driver.Step();
        // Two cells of 200 fit across 400, so cell 4 opens the third row, 400 down, just where the
        // view ends.
        Assert.False(_driver.CanClick(cells[4]));

        var start = cells[2].ScreenRect.Center;
        _driver.Drag(start, start + new Vector2(0, 100));
        Assert.Equal(0, clicks);
        Assert.True(list.Progress > 0);

        // Scrolls far enough to reach the end, which brings the last cell into the view so that it
        // can be clicked.
        _driver.Wheel(Screen.Bounds.Center, -30);
        _driver.Run(2);
        _driver.Click(cells[^1]);
        Assert.Equal((1, 1), (clicks, list.Progress));
    }

    /// <summary>
    /// The second text has no spaces, so it wraps only if lines may break between characters.
    /// </summary>
    [Theory]
    [InlineData("The wild things got up on the wrong side of bed, every single one.")]
    [InlineData("没有了清晨，野外的小家伙们全都起床气十足，一个也不例外。")]
    public void TextWrapsThenShrinksAndReportsWhatCannotFit(string text)
    {
        var label = _canvas.Add(new Label { Text = text, FontSize = 40 }.Sized(500, 300));
        Assert.Equal(40, label.DrawnFontSize, 0.01f);
        Assert.True(label.TextSize is { X: <= 501, Y: > 80 });

        label.Height = 80;
        Assert.True(label is { DrawnFontSize: < 40, Overflows: false });

        label.Width = 100;
        Assert.True(label.Overflows);
    }

    [Fact]
    public void ATogglesHandlerHearsOnlyRealChanges()
    {
        var changes = new List<string>();
        var tabs = _canvas.Add(new Flow { Spacing = 10 }.Sized(900, 100)).With(
            new Toggle { Name = "a", Exclusive = true }.Sized(200, 100),
            new Toggle { Name = "b", Exclusive = true }.Sized(200, 100),
            new Toggle { Name = "sound" }.Sized(200, 100)).FindAll<Toggle>();
        foreach (var toggle in tabs)
        {
            toggle.Changed += isOn => changes.Add($"{toggle.Name} {isOn}");
        }

        // Setting or clicking a toggle that is already on adds nothing. Clicking b turns a off
        // before b comes on, while "sound" is not exclusive and so goes off at its second click.
        tabs[0].IsOn = true;
        tabs[0].IsOn = true;
        _driver.Click(tabs[0]);
        _driver.Click(tabs[1]);
        _driver.Click(tabs[2]);
        _driver.Click(tabs[2]);
        tabs[2].IsOn = false;

        Assert.Equal(["a True", "a False", "b True", "sound True", "sound False"], changes);
    }

    [Fact]
    public void FieldEditsBySelectionAndClipboardWithinItsLimit()
    {
        var field = _canvas.Add(new InputField { CharacterLimit = 6 }.Sized(600, 100).With(new Label { Name = "Text" }.Stretch()));
        // The line break adds no character. Cutting the last two leaves "ab", pasting at the front
        // gives "萝卜ab", and Delete takes the "a" after the caret. Three of the six places are then
        // free, so "12345" enters as "123".
        _driver.Type(field, "ab萝卜\n");
        Input.ReportKey(EditKey.Left, shift: true);
        Input.ReportKey(EditKey.Left, shift: true);
        Input.ReportKey(EditKey.Cut);
        Input.ReportKey(EditKey.Home);
        Input.ReportKey(EditKey.Paste);
        Input.ReportKey(EditKey.Delete);
        Input.ReportText("12345");
        Assert.Equal("萝卜123b", field.Text);
    }

    [Fact]
    public void WorldIsDrawnBySortingOrderThenThroughThePassesThenTheInterface()
    {
        Scenes.Active.With(
            new ColorBox { Color = new Color(1, 0, 0), SortingOrder = 1 }.Sized(4, 4).At(0, 2),
            new ColorBox { Color = Color.Black }.Sized(8, 8));
        // The pass swaps red and green, so the red box in the world turns green. The box on the
        // canvas stays red because it is drawn after the pass.
        Camera.Main.Passes.Add(new ScreenPass("uniform shader source; half4 main(float2 p) { return source.eval(p).grba; }"));
        _canvas.Add(new ColorBox { Color = new Color(1, 0, 0) }.At(Anchor.TopLeft));

        using var picture = _driver.Render();
        Assert.Equal(["#ff00ff00", "#ff000000", "#ffff0000"],
            new[] { picture.GetPixel(640, 300), picture.GetPixel(640, 420), picture.GetPixel(5, 5) }.Select(pixel => pixel.ToString()));
    }
}
