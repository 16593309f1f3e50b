/*
 * Renders sprites and skeleton figures from the mounted assets onto boards, and saves each board
 * as a PNG whose path is logged. DrawFolders groups source drawings by folder and sends them to
 * the figure, avatar or sprite drawing, while DrawStrips samples animations over time. Both look
 * art up through Assets, so a pack must be mounted first; the sources only tell which names to
 * draw.
 */
namespace Lorpy.ContentBuild;

/// <summary>Draws the built art side by side, to be judged by eye.</summary>
internal sealed class ContactSheets(string directory, TextWriter log)
{
    /// <summary>About what a battle has in a window of 720 lines.</summary>
    private const float PlayPixelsPerUnit = 51;

    private const float LargestSprite = 640;
    private const float AvatarPixels = 110;
    /// <summary>
    /// Ten of these with gaps of 14 fill the board's 2000 pixels exactly: 14 + 9 * 200 + 186. A
    /// larger value would wrap a strip of square cells onto a second row.
    /// </summary>
    private const float StripCellPixels = 186;
    private const int StripFrames = 10;

    /// <summary>One sheet for each folder of drawings whose path starts with the prefix, and one of its figures' avatars.</summary>
    public void DrawFolders(IEnumerable<SourceFile> sources, string prefix)
    {
        var drawings = sources.Where(file =>
            file.Path.StartsWith(prefix, StringComparison.Ordinal) && Path.GetExtension(file.Path) == ".svg");
        // The key joins at most the first two folders, so "a/b/c/x.svg" and "a/b/y.svg" both land
        // on the sheet "sheet_a_b".
        foreach (var folder in drawings.GroupBy(file => string.Join('_', file.Path.Split('/')[..^1].Take(2))))
        {
            var name = "sheet_" + folder.Key;
            if (folder.Key.StartsWith("figures", StringComparison.Ordinal))
            {
                DrawFigures(name, folder);
                DrawAvatars(name + "_avatars", folder);
            }
            else
            {
                DrawSprites(name, [.. folder.Select(file => Assets.Sprite(file.Name, file.Label)!)], LargestSprite);
            }
        }
    }

    /// <summary>
    /// A row of frames for each animation of each figure, with events named under the frame they follow. "Figure:Animation" picks one
    /// animation. Answers whether every figure exists.
    /// </summary>
    public bool DrawStrips(IReadOnlyList<string> requests)
    {
        var board = new Board();
        foreach (var request in requests.Select(request => request.Split(':')))
        {
            if (Assets.Skeleton(request[0]) is not { } figure)
            {
                log.WriteLine($"There is no figure \"{request[0]}\".");
                return false;
            }

            // The pieces after the first colon are animation names, so "Figure:Idle:Attack" picks
            // two.
            foreach (var animation in figure.Animations.Values.Where(animation => request.Length == 1 || request.Contains(animation.Name)))
            {
                AddStrip(board, figure, animation);
            }
        }

        // Only the first request names the file, even when several figures share the board.
        Save(board, "strip_" + requests[0].Split(':')[0]);
        return true;
    }

    private static void AddStrip(Board board, SkeletonData figure, SkeletonAnimation animation)
    {
        var box = figure.Bounds.Inflate(figure.Bounds.Height * 0.12f);
        for (var frame = 0; frame < StripFrames; frame++)
        {
            var caption = frame == 0 ? animation.Name : "";
            var node = new SkeletonNode { Data = figure };
            node.Play(animation.Name);
            // Seeks to the previous frame before listening, so the caption gathers just the events
            // passed on the way to this one. In an animation of 2 seconds, frame 3 listens from
            // 0.4 to 0.6.
            node.Track.Seek(animation.Duration * (frame - 1) / StripFrames);
            node.Track.Event += passed => caption += $" [{passed.Name}]";
            node.Track.Seek(animation.Duration * frame / StripFrames);
            // The caption is handed over after the second seek, since the handler appends to it
            // during that seek.
            board.Add(node, box, StripCellPixels / MathF.Max(box.Width, box.Height), caption);
        }

        board.EndRow();
    }

    private void DrawFigures(string name, IEnumerable<SourceFile> files)
    {
        var board = new Board();
        foreach (var file in files)
        {
            var node = new SkeletonNode(file.Name, "Idle");
            // One scale for all figures keeps their sizes comparable, unlike the strips, which fit
            // each figure to its cell.
            board.Add(node, node.LocalBounds.Union(default).Inflate(0.1f), PlayPixelsPerUnit, file.Name);
        }

        Save(board, name);
    }

    private void DrawAvatars(string name, IEnumerable<SourceFile> files)
    {
        // The first address in the attribute stands for the figure, so "a, b" gives "a". Drawings
        // without the attribute yield null and are dropped.
        var addresses = files.Select(file => new SvgSource(file).Root.Attribute("data-avatar")?.Value.Split(' ', ',')[0]).OfType<string>();
        DrawSprites(name, [.. addresses.Select(address => Assets.Sprite(address)!)], AvatarPixels);
    }

    private void DrawSprites(string name, IReadOnlyList<Sprite> sprites, float largestSide)
    {
        // A folder whose figures name no avatars gets no picture.
        if (sprites.Count == 0)
        {
            return;
        }

        var board = new Board();
        foreach (var sprite in sprites)
        {
            var node = new SpriteNode { Sprite = sprite };
            // With a limit of 640, a sprite 1280 pixels wide and 800 high is halved; one within
            // the limit keeps its own resolution and is not enlarged.
            var shrink = MathF.Min(1, largestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
            board.Add(node, node.LocalBounds, sprite.PixelsPerUnit * shrink, sprite.Name);
        }

        Save(board, name);
    }

    private void Save(Board board, string name)
    {
        var path = Path.Combine(directory, name + ".png");
        board.Save(path);
        log.WriteLine(path);
    }
}
