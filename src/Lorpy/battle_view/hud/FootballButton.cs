/*
 * Each update hands CanFire and the ball's percentage to ShowState; with Pulses off, a ready
 * button glows but keeps its size.
 */
namespace Lorpy.BattleView;

/// <summary>Shows when the next ball can be kicked.</summary>
public sealed class FootballButton : CommandButton
{
    private Football? _football;

    protected override bool Pulses => false;

    public void SetFootball(Football? football) => _football = football;

    protected override void OnUpdate()
    {
        if (_football is not null)
        {
            ShowState(_football.CanFire(), _football.percentage);
        }
    }
}
