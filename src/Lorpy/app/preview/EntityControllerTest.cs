/*
 * Drives the SkeletonNode above it in one of two states, walking or attacking. OnEnable finds the
 * figure and starts the move animation, and OnUpdate then counts time, switches state and moves
 * either the figure or its attack track. _time restarts at 0 with each attack and runs on through
 * the walk, so one counter gives both the end of the attack and the start of the next.
 */
namespace Lorpy.App;

/// <summary>Walks its parent figure in the developer preview, and steps through its attack now and then.</summary>
public sealed class EntityControllerTest : Node
{
    /// <summary>
    /// About one frame at the 30 frames a second set in OnStart.
    /// </summary>
    private const float AttackStep = 0.0333f;
    private const int FrameRate = 30;

    private SkeletonNode _figure = null!;
    private float _time;
    private bool _attacking;
    private int _ticks;
    private int _startAttackTicks;

    public float speed { get; set; } = 1;

    public float direction { get; set; } = 1;

    public bool attackEnabled { get; set; }

    /// <summary>Seconds from the start of one attack to the start of the next.</summary>
    public float attackInterval { get; set; } = 8;

    public string attackAnimation { get; set; } = "Attack";

    public string moveAnimation { get; set; } = "Move";

    /// <summary>Logs the frames at which attacks start and hit.</summary>
    public bool tickTest { get; set; }

    /// <summary>
    /// Needs _figure, which OnEnable sets, so the node must be enabled under its figure first.
    /// TestGame adds the figure before it calls this.
    /// </summary>
    public void SetSkin(string skin) => _figure.Skin = skin;

    protected override void OnEnable()
    {
        _figure = FindInParents<SkeletonNode>()!;
        _figure.Play(moveAnimation, loop: true);
    }

    protected override void OnStart()
    {
        Log.Debug("start call");
        Time.TargetFrameRate = FrameRate;
    }

    protected override void OnUpdate()
    {
        _ticks++;
        if (attackEnabled)
        {
            _time += Time.DeltaTime;
            // With an interval of 8 and an attack of 1 second, the figure attacks for 1 second and
            // walks for 7. An attack longer than the interval is played out before another starts.
            if (!_attacking && _time >= attackInterval)
            {
                StartAttack();
            }
            else if (_attacking && _time >= _figure.DurationOf(attackAnimation))
            {
                _attacking = false;
                _figure.Play(moveAnimation, loop: true);
            }
        }

        if (_attacking)
        {
            // The figure stands still during an attack, and each update moves the track by the
            // same step, whatever the frame took.
            _figure.Track.Seek(_figure.Track.Time + AttackStep);
        }
        else
        {
            _figure.X += speed * direction * Time.DeltaTime;
        }
    }

    private void StartAttack()
    {
        (_time, _attacking, _startAttackTicks) = (0, true, _ticks);
        _figure.Play(attackAnimation, onEvent: OnAnimationEvent);
        // Stops the track from running by itself, so that only the Seek in OnUpdate advances it.
        _figure.Track.TimeScale = 0;
        if (tickTest)
        {
            Log.Debug($"attack start ticks : {_ticks}");
        }
    }

    private void OnAnimationEvent(SkeletonEvent moment)
    {
        if (tickTest && moment.Name == "Attack")
        {
            Log.Debug($"attack at ticks : {_ticks}");
            Log.Debug($"interval: {_ticks - _startAttackTicks}");
        }
    }
}
