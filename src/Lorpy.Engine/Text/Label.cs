namespace Lorpy.Engine;

/// <summary>
/// Text in a box, on a canvas or in the world. It wraps, then shrinks, and is never cut.
/// Tags: &lt;color=#RRGGBB&gt;, &lt;b&gt; and &lt;icon=address&gt;.
/// </summary>
public class Label : Widget
{
    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 1.001f;

    private readonly TextLayout _layout = new();
    private readonly TextMesh _mesh = new();
    private (string, bool, bool, Vector2, float, float, float, bool, bool, bool) _measuredFor;
    private (float, int, (Color, Color)?)? _builtFor;
    private float _scale;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>In the label's own units.</summary>
    public float FontSize { get; set; } = 40;

    public bool Bold { get; set; } = true;

    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wrap { get; set; } = true;

    /// <summary>How far a text that does not fit may shrink, as a share of the font size; 1 forbids it.</summary>
    public float MinScale { get; set; } = 0.55f;

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In the label's own units; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Fills every line from top to bottom in place of the colour.</summary>
    public (Color Top, Color Bottom)? Gradient { get; set; }

    /// <summary>Off for text that comes from outside, whose angle brackets are not tags.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Takes the width of the unwrapped text.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Takes the height of the wrapped text.</summary>
    public bool FitHeight { get; set; }

    /// <summary>Shows only the first characters, each in its final place, as a typewriter does.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The characters shown, without tags.</summary>
    public int CharacterCount => Measured().Symbols.Count;

    /// <summary>The size of the text as drawn.</summary>
    public Vector2 TextSize => new Vector2(Measured().Width, BlockHeight) * _scale;

    /// <summary>Where the text is drawn, in the label's own coordinates.</summary>
    public Rect TextRect
    {
        get
        {
            var (box, size) = (Rect, TextSize);
            return new Rect(box.Min + ((box.Size - size) * Alignment), size);
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float DrawnFontSize => TextSize.Y / BlockHeight * Fonts.Em;

    /// <summary>Whether the text spills out of its box even at its smallest.</summary>
    public bool Overflows => Measured().Symbols.Count > 0 && !Fits(Rect.Size);

    private float BlockHeight => Fonts.Em * (1 + (_layout.Lines.Count - 1) * LineSpacing);

    /// <summary>The x, in the label's coordinates, before a character of a text of one line.</summary>
    internal float CharacterX(int index) => Rect.Left + (Width - TextSize.X) * Alignment.X + _layout.Measure(0, index) * _scale;

    protected override void OnLayout()
    {
        if (FitWidth)
        {
            Width = TextSize.X;
        }

        if (FitHeight)
        {
            Height = TextSize.Y;
        }
    }

    protected override void OnDestroy() => _mesh.Clear();

    protected internal override void Draw(DrawContext context)
    {
        var (box, size) = (Rect, TextSize);
        if (Text.Length == 0 || !context.IsVisible(box.Union(Rect.Around(box.Center, 2 * size))))
        {
            return;
        }

        if (_builtFor != (Alignment.X, VisibleCharacters, Gradient))
        {
            _builtFor = (Alignment.X, VisibleCharacters, Gradient);
            _mesh.Build(_layout, Alignment.X, Fonts.Em * LineSpacing, VisibleCharacters, Gradient);
        }

        var top = box.Top - (box.Height - size.Y) * (1 - Alignment.Y) + Fonts.Em * (LineSpacing - 1) / 2 * _scale;
        var place = Matrix3x2.CreateScale(_scale) * Matrix3x2.CreateTranslation(box.PointAt(Alignment).X, top);
        _mesh.Draw(context, place, Color, OutlineColor, OutlineWidth * Fonts.Em / FontSize);
    }

    private TextLayout Measured()
    {
        var box = Rect.Size;
        var wanted = (Text, Bold, RichText, box, FontSize, MinScale, LineSpacing, Wrap, FitWidth, FitHeight);
        if (wanted == _measuredFor)
        {
            return _layout;
        }

        _measuredFor = wanted;
        _builtFor = null;
        _layout.Parse(Text, Bold, RichText);
        var smallest = FontSize / Fonts.Em * MinScale;
        for (_scale = FontSize / Fonts.Em; ; _scale = MathF.Max(_scale * ShrinkStep, smallest))
        {
            _layout.BreakLines(Wrap && !FitWidth ? box.X * Tolerance / _scale : float.PositiveInfinity);
            if (_scale <= smallest || (Fits(box) && !_layout.SplitsWord))
            {
                return _layout;
            }
        }
    }

    private bool Fits(Vector2 box) =>
        (FitWidth || _layout.Width * _scale <= box.X * Tolerance) && (FitHeight || BlockHeight * _scale <= box.Y * Tolerance);
}
