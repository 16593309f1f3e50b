/*
 * Each update hands CanRetreat and the retreat's percentage to ShowState; with Pulses off, a ready
 * button glows but does not throb.
 */
namespace Lorpy.BattleView;

/// <summary>Shows when the next retreat can be called.</summary>
public sealed class RetreatButton : CommandButton
{
    private Retreat? _retreat;

    protected override bool Pulses => false;

    public void SetRetreat(Retreat? retreat) => _retreat = retreat;

    protected override void OnUpdate()
    {
        if (_retreat is not null)
        {
            ShowState(_retreat.CanRetreat(), _retreat.percentage);
        }
    }
}
