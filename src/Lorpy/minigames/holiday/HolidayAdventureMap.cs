/*
 * Runs the board from stored progress to finished walk. On start it collects the stops, lays the
 * gifts, then restores the walker's stop and the opened gifts from GameData. A toss is first
 * written with SaveState and then shown with Go, in that order, because both count from
 * currentIndex and Go advances it at once. When the walk ends, onMoveCompleted reports the stop
 * reached. The camera follows the walker only during a walk.
 */
using System.Globalization;

namespace Lorpy.Minigames;

/// <summary>The holiday board: its stops, the gifts a fixed seed lays on them, the walker, the camera and the stored progress.</summary>
public sealed class HolidayAdventureMap : Node
{
    public const string IndexKey = "HAM_currentIdx";
    public const string GiftsKey = "HAM_save";

    private const float SecondsPerStop = 0.5f;
    private const float OpenedGiftAlpha = 0.5f;
    private const float CameraSize = 10;
    private const float DragLimit = 180;
    private const float FollowLimit = 190;
    private const float FollowSharpness = 8;

    /// <summary>
    /// Stops of the opened gifts, in the order they were reached; joined with commas they form the
    /// value stored under GiftsKey.
    /// </summary>
    private readonly List<int> giftStates = [];
    /// <summary>
    /// How far the camera stands ahead of the walker, measured once at the start: with the camera
    /// at 0 and the first stop at -7 it is 7.
    /// </summary>
    private float offsetX;
    private float _originalOrthographicSize;

    public event Action<int>? onMoveCompleted;

    public Vector2 playerOffset { get; set; }

    public Func<Node> giftIcon { get; set; } = () => new Node();

    public int giftCount { get; set; } = 80;

    public int mapSeed { get; set; } = 12356;

    public Node[] pivots { get; private set; } = [];

    public int maxIndex => pivots.Length - 1;

    public int currentIndex { get; private set; }

    public bool isPlayerMoving { get; private set; }

    /// <summary>The gifts by stop, opened or not.</summary>
    public Dictionary<int, Node> mapData { get; } = [];

    private static Camera cam => Camera.Main;

    private SkeletonNode player => Find<SkeletonNode>("Player");

    private float CameraXAtPlayer => Math.Clamp(player.X + offsetX, 0, FollowLimit);

    /// <summary>
    /// Clears only the stored progress; a map already running keeps its position and opened gifts
    /// in memory.
    /// </summary>
    public static void ResetState()
    {
        GameData.Delete(IndexKey);
        GameData.DeleteStr(GiftsKey);
    }

    /// <summary>
    /// Turns true as soon as Go has queued a walk to the last stop, not when the walker gets there.
    /// </summary>
    public bool IsInFinalPoint() => currentIndex >= maxIndex;

    public void LoadPivots() => pivots = BoardStops.InOrder(this);

    /// <summary>Turns stop names such as "Pivot (12)" into bare numbers.</summary>
    public void RenamePivots()
    {
        foreach (var stop in BoardStops.Under(this))
        {
            stop.Name = stop.Name.Replace("Pivot ", "").Replace("(", "").Replace(")", "");
        }
    }

    public void GenerateMap(int seed)
    {
        var random = new RandomGenerator(seed);
        // A stop that is drawn twice is skipped and drawn again, so giftCount must not exceed the
        // stops the range offers, or the loop would not end. Saved gifts are bare stop numbers, so
        // they fit only while the seed, the gift count and the number of stops stay the same.
        while (mapData.Count < giftCount)
        {
            var stop = random.Range(1, maxIndex);
            if (!mapData.ContainsKey(stop))
            {
                mapData[stop] = Add(giftIcon().At(pivots[stop].X, pivots[stop].Y));
            }
        }
    }

    /// <summary>Stores where a toss leads before the walk is shown, so that leaving halfway loses nothing. Answers that stop.</summary>
    public int SaveState(int steps)
    {
        var target = TargetOf(steps);
        if (mapData.ContainsKey(target))
        {
            giftStates.Add(target);
            GameData.Set(GiftsKey, string.Join(',', giftStates));
        }

        GameData.Set(IndexKey, target);
        return target;
    }

    /// <summary>
    /// Does nothing but scroll the camera when the walker is already walking or has nowhere to go;
    /// onMoveCompleted is not raised then.
    /// </summary>
    public void Go(int steps)
    {
        ScrollCameraToPlayer();
        var target = TargetOf(steps);
        if (target == currentIndex || isPlayerMoving)
        {
            return;
        }

        isPlayerMoving = true;
        player.Play("Move", loop: true);
        var walk = Tween.Sequence(this);
        // The loop only queues the steps, so currentIndex holds the target before the first one is
        // shown. From stop 10 a toss of 4 queues four tweens of half a second and leaves
        // currentIndex at 14. The variables are declared inside the loop so that each callback
        // keeps its own facing.
        for (; currentIndex < target; currentIndex++)
        {
            var next = pivots[currentIndex + 1].Position + playerOffset;
            var facing = pivots[currentIndex].X <= next.X ? 1 : -1;
            walk.AppendCallback(() => SetOff(facing)).Append(player.TweenPosition(next, SecondsPerStop).SetEase(Ease.Linear));
        }

        walk.OnComplete(Arrive);
    }

    public void PlayClearGiftAnimation(int index)
    {
        if (!mapData.TryGetValue(index, out var gift))
        {
            return;
        }

        player.Play("Attack", onComplete: () => player.Play("Default", loop: true));
        // Lifts the gift above the walker, whose order is 2, while it swells and shrinks back over
        // 0.6 seconds; 1 is the order Gift gave it.
        gift.SortingOrder = 10;
        gift.TweenScale(1.2f, 0.3f).SetLoops(2, LoopType.Yoyo).OnComplete(() => gift.SortingOrder = 1);
        gift.TweenAlpha(OpenedGiftAlpha, 0.3f);
    }

    protected override void OnEnable()
    {
        _originalOrthographicSize = cam.OrthographicSize;
        cam.At(0, 0).OrthographicSize = CameraSize;
        if (cam.FindInChildren<CameraDrag>(includeInactive: true) is { } drag)
        {
            drag.Limits = new Rect(0, 0, DragLimit, 0);
            drag.Active = true;
        }
    }

    protected override void OnDisable()
    {
        // A scroll still under way would otherwise go on moving the shared camera after the map is
        // gone.
        Tween.KillAll(cam);
        cam.OrthographicSize = _originalOrthographicSize;
    }

    /// <summary>
    /// The order counts: gifts need the stops, and LoadState needs the gifts to fade and offsetX to
    /// decide on scrolling.
    /// </summary>
    protected override void OnStart()
    {
        LoadPivots();
        GenerateMap(mapSeed);
        offsetX = cam.X - pivots[0].X;
        LoadState();
    }

    protected override void OnUpdate()
    {
        if (isPlayerMoving)
        {
            // The exponential makes the pace independent of the frame rate. At 60 frames a second
            // the factor is about 0.875, so each frame closes an eighth of the gap.
            cam.X = float.Lerp(CameraXAtPlayer, cam.X, MathF.Exp(-FollowSharpness * Time.DeltaTime));
        }
    }

    /// <summary>
    /// Capped at the last stop: from 222 of 224, a toss of 6 leads to 224.
    /// </summary>
    private int TargetOf(int steps) => Math.Min(currentIndex + steps, maxIndex);

    private void LoadState()
    {
        currentIndex = Math.Clamp(GameData.GetInt(IndexKey), 0, maxIndex);
        player.Position = pivots[currentIndex].Position + playerOffset;
        foreach (var piece in (GameData.GetStr(GiftsKey) ?? "").Split(','))
        {
            // With nothing saved, Split yields one empty piece, which fails to parse; numbers of
            // stops without a gift are dropped as well.
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var stop) && mapData.TryGetValue(stop, out var gift))
            {
                giftStates.Add(stop);
                gift.Alpha = OpenedGiftAlpha;
            }
        }

        ScrollCameraToPlayer();
    }

    private void ScrollCameraToPlayer()
    {
        // Scrolls only if the camera is further from the walker than its usual lead. With a lead
        // of 7, a walker at 10 and a camera dragged to 50, it glides back to 17.
        if (MathF.Abs(cam.X - player.X) > MathF.Abs(offsetX))
        {
            cam.TweenX(CameraXAtPlayer, 0.5f);
        }
    }

    private void SetOff(int facing)
    {
        // Takes the size from Y, so turning changes only the sign of X and never the walker's
        // width.
        player.Scale = player.Scale with { X = facing * player.Scale.Y };
        Game.Instance.PlaySound(BoardStops.StepSound);
    }

    private void Arrive()
    {
        // Cleared before the event is raised, so a handler may start the next walk with Go.
        isPlayerMoving = false;
        player.Play("Default", loop: true);
        onMoveCompleted?.Invoke(currentIndex);
    }
}
