/*
 * Paints one frame onto a surface through a single DrawContext that all nodes share. World nodes
 * are first gathered from the tree into a flat list, because their sorting order can cut across
 * the tree, while canvases are drawn straight from recursion. The camera's passes run in between,
 * so they change the world but leave the canvases as they are.
 */
using SkiaSharp;

namespace Lorpy.Engine;

/// <summary>Draws a frame: the world by sorting order, the camera's passes, then each canvas in tree order.</summary>
internal sealed class Renderer
{
    private readonly DrawContext _context = new();
    private readonly List<WorldEntry> _world = [];
    private readonly List<Canvas> _canvases = [];

    public void Render(SKCanvas surface, GRContext? gpu, Action? submit)
    {
        var camera = Camera.Main;
        _context.Begin(surface, gpu, submit, Screen.Size);
        surface.Clear(camera.BackgroundColor.ToSkia());

        CollectWorld(Runtime.Root, camera.ViewMatrix, alpha: 1, order: 0);
        // List.Sort does not keep equal items in place, so the index settles ties in tree order.
        _world.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index);
        foreach (var entry in _world)
        {
            (_context.Matrix, _context.Alpha) = (entry.Matrix, entry.Alpha);
            entry.Node.Draw(_context);
        }

        _world.Clear();
        foreach (var pass in camera.Passes)
        {
            if (pass.Enabled)
            {
                pass.Apply(surface);
            }
        }

        Canvas.CollectActive(_canvases);
        foreach (var canvas in _canvases)
        {
            DrawInOrder(canvas, canvas.WorldMatrix, canvas.Alpha);
        }

        surface.ResetMatrix();
    }

    private void CollectWorld(Node parent, in Matrix3x2 matrix, float alpha, int order)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is { Active: true, Alpha: > 0 } node and not Canvas)
            {
                // Orders add up down the tree: a node of order 2 under one of order 5 sorts at 7.
                // A node that is not Visible still hands its matrix, alpha and order to its
                // children.
                var entry = new WorldEntry(node, node.DrawMatrix * matrix, alpha * node.Alpha, order + node.SortingOrder, _world.Count);
                if (node.Visible)
                {
                    _world.Add(entry);
                }

                CollectWorld(node, entry.Matrix, entry.Alpha, entry.Order);
            }
        }
    }

    private void DrawInOrder(Node node, in Matrix3x2 matrix, float alpha)
    {
        var widget = node as Widget;
        (_context.Matrix, _context.Alpha) = (matrix, alpha);
        if (node.Visible)
        {
            node.Draw(_context);
        }

        if (widget is { ClipsChildren: true })
        {
            // Comes after the node's own drawing, so the clip cuts only its descendants.
            _context.PushClip(widget.Rect);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, Alpha: > 0 } child)
            {
                DrawInOrder(child, child.DrawMatrix * matrix, alpha * child.Alpha);
            }
        }

        if (widget is { ClipsChildren: true })
        {
            _context.PopClip();
        }

        (_context.Matrix, _context.Alpha) = (matrix, alpha);
        // Drawing the children overwrote the shared matrix and alpha, so both are set again first.
        // The overlay lies above the children and outside this widget's clip.
        widget?.DrawOverlay(_context);
    }

    private readonly record struct WorldEntry(Node Node, Matrix3x2 Matrix, float Alpha, int Order, int Index);
}
