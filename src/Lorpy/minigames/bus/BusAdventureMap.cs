/*
 * Holds the stops, events and bus of one run, and moves the bus along the road. OnCreate collects
 * the stops and the bus, after which either GenerateMap makes new events or Restore puts back
 * earlier ones; both end in drawn icons. GoTo and CoGoTo drive one stop at a time and finish in
 * Arrive, which fades the stop's icon and raises onMoveCompleted. isBusMoving keeps a second drive
 * from starting before the first has arrived.
 */
using System.Collections;

namespace Lorpy.Minigames;

/// <summary>The bus adventure's board: its stops, the events of one run, and the bus that drives between them.</summary>
public sealed class BusAdventureMap : Node
{
    public const string BusTag = "AdventureBus";

    private const float SecondsPerStop = 0.5f;
    private const int MaxEventGap = 4;
    private const float MetEventAlpha = 0.1f;

    public event Action<int, BusAdventureEvents>? onMoveCompleted;

    public enum BusAdventureEvents
    {
        None,
        Challenge,
        Dice,
        Chest,
        SuperChest,
    }

    /// <summary>
    /// Must equal the index of the last pivot: drives are clamped to the pivots, while the end of
    /// the run is judged by this value.
    /// </summary>
    public int maxIndex { get; set; } = 50;

    /// <summary>The icon of each event but None, in the events' order.</summary>
    public Func<Node>[] eventPrefabs { get; set; } = [];

    public SkeletonNode busPlayer { get; private set; } = null!;

    public Node[] pivots { get; private set; } = [];

    public int currentIndex { get; private set; }

    public bool isBusMoving { get; private set; }

    public Dictionary<int, BusAdventureEvents> mapData { get; private set; } = [];

    public Dictionary<int, Node> eventObjects { get; } = [];

    public bool IsInFinalPoint() => currentIndex >= maxIndex;

    public void GenerateMap()
    {
        var random = Platform.Random;
        mapData = [];
        // Starts and advances by at least 1, so stop 0 holds no event and the loop comes to an
        // end.
        for (var stop = random.Range(1, MaxEventGap + 1); stop < maxIndex; stop += random.Range(1, MaxEventGap + 1))
        {
            mapData[stop] = (BusAdventureEvents)random.Range((int)BusAdventureEvents.Challenge, (int)BusAdventureEvents.SuperChest);
        }

        // Written after the loop, which stops short of maxIndex, so the road ends in a super chest
        // whatever was drawn.
        mapData[maxIndex] = BusAdventureEvents.SuperChest;
        DrawMap(mapData);
    }

    public void DrawMap(Dictionary<int, BusAdventureEvents> events)
    {
        foreach (var icon in eventObjects.Values)
        {
            icon.Destroy();
        }

        eventObjects.Clear();
        foreach (var (stop, kind) in events)
        {
            // None has no factory, hence the minus 1: Chest is 3 and takes eventPrefabs[2]. A None
            // entry in the events would index -1, so empty stops are left out of the dictionary.
            eventObjects[stop] = Add(eventPrefabs[(int)kind - 1]().At(pivots[stop].X, pivots[stop].Y));
        }
    }

    public void Restore(int index, Dictionary<int, BusAdventureEvents> events, Dictionary<int, bool> states)
    {
        currentIndex = index;
        mapData = new(events);
        SetBusPosition(index);
        DrawMap(events);
        // Has to follow DrawMap, which replaces the icons and with them any fading.
        foreach (var (stop, met) in states)
        {
            SetEventState(stop, met);
        }
    }

    public void SetBusPosition(int idx)
    {
        // An index off the board leaves the bus as it is. The facing comes from the road into the
        // stop: stop 13 at x 1672 lies left of stop 12 at 1709, so the bus faces backward there,
        // while stop 0 is compared with itself and faces forward.
        if (idx >= 0 && idx <= maxIndex)
        {
            busPlayer.Position = pivots[idx].Position;
            busPlayer.Play(IsForward(Math.Max(idx - 1, 0), idx) ? "Forward" : "Backward", loop: true);
        }
    }

    /// <summary>
    /// Stops without an icon are passed over, so Arrive can call this for any stop.
    /// </summary>
    public void SetEventState(int idx, bool flag) => eventObjects.GetValueOrDefault(idx)?.Alpha = flag ? MetEventAlpha : 1;

    /// <summary>Drives stop by stop. <see cref="currentIndex"/> is the target from the start.</summary>
    public void GoTo(int index)
    {
        // A toss that overshoots ends on the last stop: from 48, a 5 asks for 53 and gets 50.
        var target = Math.Clamp(index, 0, pivots.Length - 1);
        // Returns without raising onMoveCompleted, so a caller must not wait for it after such a
        // call.
        if (target == currentIndex || isBusMoving)
        {
            return;
        }

        isBusMoving = true;
        var drive = Tween.Sequence(this);
        var endsForward = true;
        // The loop only queues the drive and is finished before the bus moves, which is why
        // currentIndex is already the target.
        for (var step = Math.Sign(target - currentIndex); currentIndex != target; currentIndex += step)
        {
            // Declared inside the loop so that each queued callback keeps the direction of its own
            // step; endsForward is left with the last one.
            var forward = endsForward = IsForward(currentIndex, currentIndex + step);
            drive.AppendCallback(() => SetOff(forward))
                .Append(busPlayer.TweenPosition(pivots[currentIndex + step].Position, SecondsPerStop));
        }

        drive.OnComplete(() => Arrive(endsForward));
    }

    /// <summary>The same drive as <see cref="GoTo"/>, as a routine, in which <see cref="currentIndex"/> keeps up with the bus.</summary>
    public IEnumerator CoGoTo(int index)
    {
        var target = Math.Clamp(index, 0, pivots.Length - 1);
        if (target == currentIndex || isBusMoving)
        {
            yield break;
        }

        isBusMoving = true;
        var forward = true;
        for (var step = Math.Sign(target - currentIndex); currentIndex != target; currentIndex += step)
        {
            SetOff(forward = IsForward(currentIndex, currentIndex + step));
            yield return CoGoTo(pivots[currentIndex + step].Position);
        }

        Arrive(forward);
    }

    /// <summary>Slides the bus straight to a point in the time of one stop.</summary>
    public IEnumerator CoGoTo(Vector2 target)
    {
        var from = busPlayer.Position;
        for (var progress = 0f; progress < 1; progress += Time.DeltaTime / SecondsPerStop)
        {
            busPlayer.Position = Vector2.Lerp(from, target, progress);
            yield return null;
        }

        // The loop ends once progress reaches 1 without drawing that point, so the exact target is
        // set here.
        busPlayer.Position = target;
    }

    protected override void OnCreate()
    {
        pivots = BoardStops.InOrder(this);
        busPlayer = (SkeletonNode)FindByTag(BusTag)!;
        SetBusPosition(0);
    }

    private bool IsForward(int from, int to) => pivots[from].X <= pivots[to].X;

    private void SetOff(bool forward)
    {
        busPlayer.Play(forward ? "MoveForward" : "MoveBackward", loop: true);
        Game.Instance.PlaySound(BoardStops.StepSound);
    }

    private void Arrive(bool forward)
    {
        busPlayer.Play(forward ? "Forward" : "Backward", loop: true);
        // Cleared before the event is raised, so a listener may start the next drive. A stop
        // missing from mapData is reported as None, the enum's default.
        isBusMoving = false;
        SetEventState(currentIndex, true);
        onMoveCompleted?.Invoke(currentIndex, mapData.GetValueOrDefault(currentIndex));
    }
}
