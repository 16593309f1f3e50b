namespace Lorpy.App;

/// <summary>Makes dots come and go after the label that it is a child of. They stand apart, so the label's text keeps its place.</summary>
public sealed class TrailingDots : Label
{
    private const float SecondsPerFrame = 0.4f;

    private static readonly string[] Frames = ["", ".", "..", "...", "..", "."];

    private float _seconds;

    private Label Caption => (Label)Parent!;

    protected override void OnEnable()
    {
        _seconds = 0;
        (FontSize, Color, OutlineColor, OutlineWidth) = (Caption.FontSize, Caption.Color, Caption.OutlineColor, Caption.OutlineWidth);
        this.Aligned(Anchor.Left).Sized(2 * FontSize, Caption.Height);
    }

    protected override void OnUpdate()
    {
        _seconds += Time.UnscaledDeltaTime;
        Text = Frames[(int)(_seconds / SecondsPerFrame) % Frames.Length];
        X = (Caption.TextSize.X + Width) / 2;
    }
}
