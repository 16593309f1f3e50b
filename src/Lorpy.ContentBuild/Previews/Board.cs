/*
 * Lays out nodes in rows and renders them to a PNG. Add fills the current row from the left and
 * wraps when it is full, EndRow fixes the row's height and moves down, and Save closes the last
 * row before it sizes the picture. Y falls from 0 at the top edge, so row positions are negative.
 */
using SkiaSharp;

namespace Lorpy.ContentBuild;

/// <summary>A picture filled with captioned nodes in reading order, and drawn by the game's own renderer. Lengths are in pixels.</summary>
internal sealed class Board
{
    private const int Width = 2000;
    private const float Gap = 14;
    private const float CaptionHeight = 20;
    private const float CaptionSize = 14;
    private const float MinCellWidth = 110;

    private static readonly Color Paper = Color.Hex(0xB7DD9A);
    private static readonly Color Ink = Color.Hex(0x3B2A2F);

    private readonly Node _page = new();
    private readonly List<Node> _row = [];
    private float _x = Gap;
    private float _rowTop = -Gap;
    private float _rowHeight;

    /// <summary>Adds a node, given the box that it covers before it is scaled.</summary>
    public void Add(Node node, Rect box, float scale, string caption)
    {
        // The narrowest cells step by 110 + 14 = 124 pixels, so 16 of them fit: the last starts at
        // 1874 and ends at 1984.
        var width = MathF.Max(box.Width * scale, MinCellWidth);
        if (_x + width > Width)
        {
            EndRow();
        }

        node.Scale = new Vector2(scale);
        // Puts the middle of the box's bottom edge on the cell's origin, so that art in a row
        // shares a baseline with the captions below it.
        node.Position = new Vector2(-box.Center.X, -box.Bottom) * scale;
        var label = new Label { Text = caption, FontSize = CaptionSize, Color = Ink, Wrap = false, Y = -CaptionHeight / 2 };
        _row.Add(_page.Add(new Node { X = _x + (width / 2), Children = [node, label.Sized(width, CaptionHeight)] }));
        _x += width + Gap;
        _rowHeight = MathF.Max(_rowHeight, box.Height * scale);
    }

    public void EndRow()
    {
        // Heights are known only once the row is full, so cells get their Y here.
        _row.ForEach(cell => cell.Y = _rowTop - _rowHeight);
        _row.Clear();
        _rowTop -= _rowHeight + CaptionHeight + Gap;
        (_x, _rowHeight) = (Gap, 0);
    }

    public void Save(string path)
    {
        EndRow();
        // One row 100 pixels tall leaves _rowTop at -14 - 100 - 20 - 14 = -148, hence a height of
        // 148.
        var height = (int)-_rowTop;
        Runtime.Reset();
        Screen.Size = new Vector2(Width, height);
        Camera.Main.OrthographicSize = height / 2f;
        Camera.Main.Position = new Vector2(Width, -height) / 2;
        Camera.Main.BackgroundColor = Paper;
        Runtime.Root.Add(_page);

        using var bitmap = new SKBitmap(Width, height);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Render(canvas);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, SvgSource.EncodePng(bitmap));
    }
}
