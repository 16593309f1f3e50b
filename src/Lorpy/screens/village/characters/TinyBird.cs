/*
 * Runs the bird as a small state machine. The Behave routine picks idling or hopping by dice and
 * waits out the time each change answers, while OnUpdate moves the bird during Move and Fly. A tap
 * or a high roll leads to ChangeToFly, which ends the routine; once the bird has left Sky,
 * ChangeToWait starts a new one that waits, flies it in and resumes the dice.
 */
using System.Collections;

namespace Lorpy.Screens;

/// <summary>Pecks and hops, flies off when it is touched or bored, and comes back later.</summary>
public sealed class TinyBird() : Critter("VillageBird")
{
    private const float HopRange = 17;
    private const float ArrivalSeconds = 5;
    private const float HighestPerch = -3.8f;
    /// <summary>
    /// Above the villagers' markers at 400, so a flying bird passes in front of them.
    /// </summary>
    private const int InTheAir = 500;

    private static readonly Rect Sky = Rect.Around(Vector2.Zero, new Vector2(80, 50));
    /// <summary>
    /// Only its sign matters: it sends the bird off to the left if it takes flight before its first
    /// move, since ChangeToMove picks a new heading.
    /// </summary>
    private static readonly Vector2 FirstHop = new(-0.8f, 0.5f);
    private static readonly Vector2 TakeOff = new(5, 4.5f);
    private static readonly Vector2 Climb = new(1, 1.2f);

    private Routine? _behaviour;
    private Vector2 _acceleration;

    public enum State
    {
        Idle,
        Move,
        Fly,
        Wait,
        Back,
    }

    public State state { get; private set; }

    public void ChangeToFly()
    {
        // A bird already leaving or away ignores further calls; one that is flying in can still be
        // scared off.
        if (state is State.Fly or State.Wait)
        {
            return;
        }

        _behaviour?.Stop();
        // Ends the flight to the perch, if one is running, which would otherwise go on setting the
        // position against OnUpdate.
        Tween.KillAll(this);
        // Only the side is kept from the last heading, and the climb is always upward: a velocity
        // of (-0.3, -0.2) becomes (-5, 4.5).
        var heading = new Vector2(Velocity.X < 0 ? -1 : 1, 1);
        (state, Velocity, _acceleration, SortingOrder) = (State.Fly, TakeOff * heading, Climb * heading, InTheAir);
        SetDir(Velocity.X);
        Pose("Fly", loop: true);
        Game.Instance.PlaySound(Constants.SoundBirdFlap);
    }

    /// <summary>Answers how long the new state lasts, as hopping and flying in do.</summary>
    public float ChangeToIdle()
    {
        (state, SortingOrder) = (State.Idle, VillageLayout.Depth(Y));
        return Pose("Idle", loop: false);
    }

    public float ChangeToMove()
    {
        state = State.Move;
        PickHeading();
        return Pose("Move", loop: true);
    }

    public void ChangeToWait()
    {
        _behaviour?.Stop();
        // Set before the routine starts, because Behave reads the state to decide whether to begin
        // with the absence.
        state = State.Wait;
        _behaviour = StartRoutine(Behave());
    }

    /// <summary>
    /// The order stays at InTheAir during the approach, until ChangeToIdle or Wander sorts the bird
    /// by its height again.
    /// </summary>
    public float ChangeToSpawnState()
    {
        (state, Position) = (State.Back, new Vector2(Dice.Range(-14f, 14f), 17));
        var perch = new Vector2(Dice.Range(-HopRange, HopRange), Dice.Range(LawnBottom, HighestPerch));
        SetDir(perch.X - X);
        Pose("Fly", loop: true);
        this.TweenPosition(perch, ArrivalSeconds);
        return ArrivalSeconds;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Velocity = FirstHop;
    }

    protected override void OnStart() => _behaviour = StartRoutine(Behave());

    protected override void OnEnable() => Input.FingerDown += OnFingerDown;

    protected override void OnDisable() => Input.FingerDown -= OnFingerDown;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (state == State.Move)
        {
            Wander();
            // Wander limits only the height. At the edge the bird hops on the spot until its next
            // change.
            X = Math.Clamp(X, -HopRange, HopRange);
        }
        else if (state == State.Fly)
        {
            Position += Velocity * Time.DeltaTime;
            Velocity += _acceleration * Time.DeltaTime;
            if (!Sky.Contains(Position))
            {
                ChangeToWait();
            }
        }
    }

    private IEnumerator Behave()
    {
        if (state == State.Wait)
        {
            yield return Wait.Seconds(Dice.Range(8f, 30f));
            yield return Wait.Seconds(ChangeToSpawnState());
        }

        // Rolls below 5 idle, 5 to 8 hop, and 9 ends the loop and sends the bird off.
        for (var roll = Dice.Range(0, 10); roll < 9; roll = Dice.Range(0, 10))
        {
            yield return Wait.Seconds(roll < 5 ? ChangeToIdle() + Dice.Range(0f, 4f) : ChangeToMove() + Dice.Range(0f, 2f));
        }

        ChangeToFly();
    }

    private void OnFingerDown(Finger finger)
    {
        if (!finger.StartedOverUi && Bounds.Contains(Camera.Main.ScreenToWorld(finger.ScreenPosition)))
        {
            ChangeToFly();
        }
    }
}
