namespace Lorpy.Battle;

/// <summary>Changes how long the unit's card takes to get ready the first time.</summary>
public sealed class AbilityExtraPrep : EntityAbility
{
    public float multiplier { get; private set; } = 0.5f;

    protected override object[] DescriptionValues => [Percent(multiplier)];

    public override void Init(AbilityParameters parameters) => multiplier = parameters.Expect(1) ? parameters.Float(0) : multiplier;
}
