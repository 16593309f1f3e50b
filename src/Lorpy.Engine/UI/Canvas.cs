namespace Lorpy.Engine;

/// <summary>
/// The top of an interface tree. It covers the screen and is drawn over the world, after canvases of a lower
/// <see cref="Node.SortingOrder"/>. Canvases do not nest.
/// </summary>
public class Canvas : Widget
{
    /// <summary>The area that is always there; the canvas expands along whichever axis the window has to spare.</summary>
    public static readonly Vector2 ReferenceSize = new(2208, 1242);

    /// <summary>Makes one canvas unit one screen pixel.</summary>
    public bool ConstantPixelSize { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => ConstantPixelSize ? 1 : MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public override Rect Rect => Rect.Around(Vector2.Zero, Screen.Size / ScaleFactor);

    public override Matrix3x2 WorldMatrix => Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>Fills a list with the active canvases in draw order.</summary>
    internal static void CollectActive(List<Canvas> canvases)
    {
        canvases.Clear();
        CollectUnder(Runtime.Root, canvases);
    }

    private static void CollectUnder(Node node, List<Canvas> canvases)
    {
        if (node is Canvas canvas)
        {
            var index = canvases.Count;
            while (index > 0 && canvases[index - 1].SortingOrder > canvas.SortingOrder)
            {
                index--;
            }

            canvases.Insert(index, canvas);
            return;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                CollectUnder(node.Children[i], canvases);
            }
        }
    }
}
