/*
 * Takes the modifiers over from AbilityStrengthen but applies them to the victim of a blow, for a
 * limited time, instead of to the arriving owner.
 */
namespace Lorpy.Battle;

/// <summary>Worsens the victim's attack, speed and attack interval for a while.</summary>
public sealed class AbilityWeaken : AbilityStrengthen
{
    public int frames { get; private set; }

    protected override object[] DescriptionValues => [chance, AttributeName];

    public override void Init(AbilityParameters parameters)
    {
        if (parameters.Expect(4))
        {
            // Frames take index 0, so the modifiers start at 1, one later than in the base class.
            frames = parameters.Int(0);
            modifiers = new StatModifiers(parameters.Float(1), parameters.Float(2), parameters.Float(3));
        }
    }

    public override void Handle(Entity owner, Entity other)
    {
        if (IsTarget(other) && !other.HasAbility(AbilityType.WeakenResist) && IsSucess())
        {
            other.AddStatus(new StatusWeaken(frames, modifiers));
        }
    }
}
