namespace Lorpy.Engine;

/// <summary>The registered scenes and the one that is running.</summary>
public static class Scenes
{
    /// <summary>
    /// Spares what the last frame showed, but not the scene that a loading screen replaced in that frame. What was asked for ahead
    /// and not drawn yet is spared too, and goes only once it has waited as long as any texture may stay unused.
    /// </summary>
    private const int TextureGraceFrames = 1;

    private static readonly Dictionary<string, Func<Node>> Layouts = [];
    private static SceneLoad? _pending;
    private static Node? _active;

    /// <summary>The running scene's top node, named after it. What is added here ends with the scene.</summary>
    public static Node Active => _active ??= Runtime.Root.Add(new Node());

    public static void Register(string name, Func<Node> layout) => Layouts[name] = layout;

    public static bool Exists(string name) => Layouts.ContainsKey(name);

    /// <summary>Starts replacing the running scene; a load still under way is abandoned.</summary>
    public static SceneLoad Load(string name, bool allowActivation = true)
    {
        var layout = Layouts.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        return _pending = new SceneLoad(name, layout) { AllowActivation = allowActivation };
    }

    /// <summary>Runs first in a frame, so that routines resumed in the same frame already find the new scene.</summary>
    internal static void Advance()
    {
        if (_pending is not { } load)
        {
            return;
        }

        if (load.Root is null)
        {
            // Built first, the scene keeps what it shares with the last one.
            load.Build();
            Texture.ReleaseUnused(TextureGraceFrames, spareAwaited: true);
        }
        else if (load.IsBuilding)
        {
            load.BuildNext();
        }
        else if (load.AllowActivation)
        {
            _pending = null;
            _active?.Destroy();
            _active = load.Root;
            load.IsDone = true;
            Runtime.Root.Add(_active).SiblingIndex = 0;
            Texture.SceneShown();
        }
    }

    internal static void Reset()
    {
        Layouts.Clear();
        _pending = null;
        _active = null;
    }
}
