/*
 * Rolls the chance on arrival and adds a permanent status carrying the modifiers, which a subclass
 * may fill in its own Init.
 */
namespace Lorpy.Battle;

/// <summary>A chance to arrive stronger for good.</summary>
public class AbilityStrengthen : EntityAbility
{
    public StatModifiers modifiers { get; protected set; }

    protected override object[] DescriptionValues => [chance];

    public override void Init(AbilityParameters parameters)
    {
        if (parameters.Expect(3))
        {
            // The order of the parameters is the order of the constructor's arguments, so the two
            // must change together.
            modifiers = new StatModifiers(parameters.Float(0), parameters.Float(1), parameters.Float(2));
        }
    }

    public override void Handle(Entity owner, Entity other)
    {
        if (IsSucess())
        {
            owner.AddStatus(new StatusStengthen(EntityStatus.Permanent, modifiers));
        }
    }
}
