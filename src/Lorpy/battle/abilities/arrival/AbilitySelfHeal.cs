/*
 * Adds a single heal status on arrival and hands it the interval and percentage; the ability keeps
 * no timer of its own.
 */
namespace Lorpy.Battle;

/// <summary>Heals its owner at every interval.</summary>
public sealed class AbilitySelfHeal : EntityAbility
{
    public int interval { get; private set; } = 300;

    public float percentage { get; private set; } = 0.1f;

    protected override object[] DescriptionValues => [interval / FramesPerShownSecond, Percent(percentage)];

    public override void Init(AbilityParameters parameters)
    {
        // Both values change together or not at all, so a list that fails the check keeps 300
        // frames and 0.1.
        if (parameters.Expect(2))
        {
            (interval, percentage) = (parameters.Int(0), parameters.Float(1));
        }
    }

    public override void Handle(Entity owner, Entity other) => AddHealStatus(owner);

    public void AddHealStatus(Entity entity) => entity.AddStatus(new StatusHeal(interval, percentage));
}
