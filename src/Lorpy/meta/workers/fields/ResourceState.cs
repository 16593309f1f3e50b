/*
 * Adds recoverSpeed to a field that is not full, at most once a second, then compares its fill
 * share with the limits of the current state. ResourcesFSM calls UpdateState on the current state
 * only and, through ChangeState, has the next one restart its clock. Init must come first, since
 * it supplies both references.
 */
namespace Lorpy.Meta;

/// <summary>One fill state of a nature field: it regrows the field once a second and moves on when the level calls for it.</summary>
public abstract class ResourceState(ResourceStateType type, float recoverSpeed)
{
    private const float GoodShare = 0.8f;
    private const float NormalShare = 0.4f;
    private const float BadShare = 0.1f;

    private ResourcesFSM _fsm = null!;
    private NatureResources _resources = null!;
    private float _lastTime;

    public ResourceStateType type { get; } = type;

    public void Init(ResourcesFSM fsm, NatureResources natureResources) => (_fsm, _resources) = (fsm, natureResources);

    public void EnterState() => _lastTime = Time.RealElapsed;

    public void UpdateState()
    {
        if (_resources.current < _resources.max && Time.RealElapsed - _lastTime >= 1)
        {
            _resources.current += recoverSpeed;
            _lastTime = Time.RealElapsed;
        }

        // Moves go to a neighbouring state only, so a Good field at 5% passes through Normal and
        // Bad on its way to Terrible. At exactly 0.8 both Good and Normal stay as they are.
        var next = (type, _resources.current / _resources.max) switch
        {
            (ResourceStateType.Good, < GoodShare) or (ResourceStateType.Bad, >= NormalShare) => ResourceStateType.Normal,
            (ResourceStateType.Normal, < NormalShare) or (ResourceStateType.Terrible, >= BadShare) => ResourceStateType.Bad,
            (ResourceStateType.Normal, > GoodShare) => ResourceStateType.Good,
            (ResourceStateType.Bad, < BadShare) => ResourceStateType.Terrible,
            _ => type,
        };
        if (next != type)
        {
            _fsm.ChangeState(next);
        }
    }
}
