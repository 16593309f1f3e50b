/*
 * Adds a slow status with a duration and a multiplier to victims that pass the base class's
 * checks.
 */
namespace Lorpy.Battle;

/// <summary>Slows the victim's walk for a while.</summary>
public sealed class AbilitySlow : OnHitAbility
{
    public AbilitySlow()
        : base(AbilityType.SlowResist) => frames = 10;

    public float multiplier { get; private set; } = 0.5f;

    protected override object[] DescriptionValues => [AttributeName, chance, ShownSeconds];

    public override void Init(AbilityParameters parameters)
    {
        // The multiplier sits between the base class's two values, which moves the flag to index
        // 2. A failed check keeps 10 frames and 0.5.
        if (parameters.Expect(3))
        {
            (frames, multiplier, onlyFirstAttack) = (parameters.Int(0), parameters.Float(1), parameters.Bool(2));
        }
    }

    public void AddSlowStatus(Entity victim) => victim.AddStatus(new StatusSlow(frames, multiplier));

    protected override void Afflict(Entity victim) => AddSlowStatus(victim);
}
