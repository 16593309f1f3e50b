/*
 * Each update feeds the cannon's readiness and charge to ShowState; with no cannon set, the last
 * look stays.
 */
namespace Lorpy.BattleView;

/// <summary>Shows the cannon's charge.</summary>
public sealed class CannonButton : CommandButton
{
    private EntityCannon? _cannon;

    public void SetCannon(EntityCannon? cannon) => _cannon = cannon;

    protected override void OnUpdate()
    {
        if (_cannon is not null)
        {
            ShowState(_cannon.fireable, _cannon.percentage);
        }
    }
}
