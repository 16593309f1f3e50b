namespace Lorpy.Engine;

// The callback loads. Each is answered exactly once: at once for an asset that has arrived before, else on a later frame.
public static partial class Assets
{
    private static readonly HashSet<(Type Type, string Address, string Label)> Arrived = [];

    /// <summary>Each answers its load and says so, or says that what it waits for is not read yet.</summary>
    private static readonly Queue<Func<bool>> Pending = [];

    public static void LoadText(string address, Action<string?> done) => LoadText(address, "", done);

    public static void LoadText(string address, string label, Action<string?> done) =>
        Load(address, label, () => Text(address, label), done);

    /// <summary>In the window a clip is read beside the game, since a piece of music takes longer to read than a frame lasts.</summary>
    public static void LoadAudio(string address, Action<AudioClip?> done)
    {
        var pack = Pack;
        Load(address, "", () => AudioFrom(pack, address), done, beside: Runtime.IsOnScreen);
    }

    public static void LoadSprite(string address, Action<Sprite?> done) => LoadSprite(address, "", done);

    public static void LoadSprite(string address, string label, Action<Sprite?> done)
    {
        Sprite(address, label)?.Texture.Prefetch();
        Load(address, label, () => Sprite(address, label), done);
    }

    public static void LoadSheet(string address, Action<IReadOnlyList<Sprite>?> done) => Load(address, "", () => Sheet(address), done);

    public static void LoadTemplate(string address, Action<Func<Node>?> done)
    {
        // A copy made now asks for the textures that the template draws with, so that they are ready before the first is shown.
        if (Runtime.IsOnScreen && Template(address) is { } template)
        {
            Texture.AskAhead(() =>
            {
                foreach (var node in template().FindAll<Node>(includeInactive: true))
                {
                    node.Prefetch();
                }
            });
        }

        Load(address, "", () => Template(address), done);
    }

    /// <summary>Answers the loads asked for before this frame, but for those still being read.</summary>
    internal static void Pump()
    {
        for (var due = Pending.Count; due > 0 && Pending.TryDequeue(out var answer); due--)
        {
            if (!answer())
            {
                Pending.Enqueue(answer);
            }
        }
    }

    /// <summary>Drops the unanswered loads of a run that has ended, and makes the next run's take their frame again.</summary>
    internal static void ForgetLoads()
    {
        Pending.Clear();
        Arrived.Clear();
    }

    /// <param name="beside">Whether to read on another thread and answer in the first frame after the read is done.</param>
    internal static void Load<T>(string address, string label, Func<T?> read, Action<T?> done, bool beside = false)
        where T : class
    {
        var key = (typeof(T), address, label);
        if (Arrived.Contains(key))
        {
            done(read());
            return;
        }

        var reading = beside ? Task.Run(read) : null;
        Pending.Enqueue(() =>
        {
            if (reading is { IsCompleted: false })
            {
                return false;
            }

            var asset = reading is null ? read() : reading.GetAwaiter().GetResult();
            if (asset is not null)
            {
                Arrived.Add(key);
            }

            done(asset);
            return true;
        });
    }
}
