using SkiaSharp;

namespace Lorpy.Engine;

/// <summary>The frame loop as a host sees it: start, then step and render until shutdown.</summary>
public static class Runtime
{
    private const int TextureIdleFrames = 900;

    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(4);
    private static readonly List<Node> ActiveNodes = [];
    private static readonly Renderer Renderer = new();
    private static bool _paused;

    public static event Action<bool>? FocusChanged;

    /// <summary>The window was minimised (true) or restored (false).</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>The run is ending. Listeners are dropped afterwards.</summary>
    public static event Action? Quitting;

    /// <summary>The top of the tree. The active scene is one child; any other child outlives scene switches.</summary>
    public static Node Root { get; private set; } = Node.CreateRoot();

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Whether frames are being drawn to a window, which makes it worth decoding textures ahead of time.</summary>
    internal static bool IsOnScreen { get; private set; }

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public static void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        var scene = Scenes.Active;
        Scenes.Advance();
        if (Scenes.Active != scene)
        {
            // A new scene sets itself up before the first click or reply can reach it.
            StartNewNodes();
        }

        Platform.Pump();
        Assets.Pump();
        Input.Dispatch();

        StartNewNodes();
        foreach (var node in ActiveNodes)
        {
            node.RunUpdate();
        }

        Routine.ResumeAll();
        Tween.AdvanceAll();

        foreach (var node in SnapshotActiveNodes())
        {
            node.RunLateUpdate();
        }

        Widget.LayOut(Root);
    }

    /// <summary>Draws the current frame. <paramref name="gpu"/> is the canvas's context, or null for a bitmap.</summary>
    /// <remarks><paramref name="submit"/> sets the graphics driver to work on what has been drawn so far.</remarks>
    public static void Render(SKCanvas canvas, GRContext? gpu = null, Action? submit = null)
    {
        IsOnScreen = gpu is not null;

        // What has just appeared is decoded side by side rather than one by one as it is drawn, and so is what may scroll in next.
        foreach (var node in ActiveNodes)
        {
            node.Prefetch();
        }

        Renderer.Render(canvas, gpu, submit);
        Texture.ReleaseUnused(TextureIdleFrames);
        if (gpu is not null)
        {
            Texture.UploadPrefetched(gpu, UploadBudget);
        }
    }

    /// <summary>Frees the textures of a graphics context that is about to go.</summary>
    public static void LeaveScreen()
    {
        IsOnScreen = false;
        Texture.ReleaseUnused(long.MinValue);
    }

    public static void SetFocus(bool focus)
    {
        if (focus == HasFocus)
        {
            return;
        }

        if (!focus)
        {
            // The release of a held button may well go to another window.
            Input.ReportCancel();
        }

        HasFocus = focus;
        FocusChanged?.Invoke(focus);
    }

    public static void SetPaused(bool paused)
    {
        if (paused != _paused)
        {
            _paused = paused;
            PauseChanged?.Invoke(paused);
        }
    }

    /// <summary>Ends the run as closing the window does: focus is lost first, then comes the quit.</summary>
    public static void Shutdown()
    {
        SetFocus(false);
        Quitting?.Invoke();
        Reset();
    }

    /// <summary>Drops the whole run without telling it, leaving the engine ready for another.</summary>
    public static void Reset()
    {
        FocusChanged = PauseChanged = null;
        Quitting = null;
        (HasFocus, _paused) = (true, false);
        Root = Node.CreateRoot();
        ActiveNodes.Clear();
        Camera.Main = null!;
        Assets.ForgetLoads();
        Scenes.Reset();
        Input.Reset();
        Routine.Reset();
        Tween.Reset();
        Time.Reset();
    }

    private static void StartNewNodes()
    {
        foreach (var node in SnapshotActiveNodes())
        {
            node.RunStart();
        }
    }

    private static List<Node> SnapshotActiveNodes()
    {
        ActiveNodes.Clear();
        Root.Collect(ActiveNodes, includeInactive: false);
        return ActiveNodes;
    }
}
