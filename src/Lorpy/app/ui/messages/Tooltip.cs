namespace Lorpy.App;

/// <summary>The bubble that explains a button with a <see cref="Hint"/> once the mouse has come to rest on it.</summary>
public sealed class Tooltip : Canvas
{
    private const float RestSeconds = 0.4f;
    private const float FadeSeconds = 0.12f;
    private const float BubbleWidth = 680;
    private const float TitleHeight = 56;
    private const float Gap = 14;

    private static readonly Edges Padding = new(32, 20, 32, 30);

    private Vector2 _pointer;
    private Widget? _target;
    private float _rested;

    private Widget Bubble => field ??= Find<Widget>("Bubble");

    public static Tooltip Create() => new Tooltip { Name = nameof(Tooltip), SortingOrder = UiLayer.Toasts }.With(
        Ui.Bubble("Bubble").Inactive().With(
            Ui.Text("Title").FontSized(42).Aligned(Anchor.Left).OneLine().Band(Anchor.Top, TitleHeight, -Padding.Top, Padding.Left),
            Ui.Text("Text", TextStyle.Note).Aligned(Anchor.TopLeft).Stretch(Padding with { Top = Padding.Top + TitleHeight })));

    protected override void OnUpdate()
    {
        // Only a move picks a button, so that one which appears under a still mouse, or was just clicked, keeps quiet.
        var moved = Input.PointerPosition != _pointer;
        _pointer = Input.PointerPosition;
        if (Input.Fingers.Count > 0 || Input.Hovered != _target)
        {
            (_target, _rested, Bubble.Active) = (moved && Input.Fingers.Count == 0 ? Input.Hovered : null, 0, false);
        }

        _rested += Time.UnscaledDeltaTime;
        Bubble.Alpha = Math.Clamp((_rested - RestSeconds) / FadeSeconds, 0, 1);
        if (!Bubble.Active && _rested >= RestSeconds && Hint.Of(_target) is { TitleKey: { } title } hint)
        {
            Fill(title.Localization(), hint.TextKey.Localization());
            PlaceBeside(_target!.ScreenRect);
        }
    }

    private void Fill(string title, string text)
    {
        var label = Bubble.Find<Label>("Text");
        (Bubble.Find<Label>("Title").Text, label.Text) = (title, text);

        // Measured with room to spare, then drawn in around the text.
        Bubble.Sized(BubbleWidth, ReferenceSize.Y).Active = true;
        Bubble.LayOutNow();
        Bubble.Height = MathF.Ceiling(Padding.Top + TitleHeight + label.TextSize.Y + Padding.Bottom);
    }

    /// <summary>Over the button, or under it where the screen ends, and never past a side.</summary>
    private void PlaceBeside(Rect onScreen)
    {
        var (centre, half) = ((onScreen.Center - (Screen.Size / 2)) / ScaleFactor, Bubble.Size / 2);
        var reach = (onScreen.Height / ScaleFactor / 2) + Gap + half.Y;
        var fitsAbove = centre.Y + reach + half.Y < Rect.Top;
        Bubble.At(Math.Clamp(centre.X, Rect.Left + half.X + Gap, Rect.Right - half.X - Gap), centre.Y + (fitsAbove ? reach : -reach));
    }
}
