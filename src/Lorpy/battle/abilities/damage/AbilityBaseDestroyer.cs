/*
 * Scales the blow when the victim is a castle and passes it on untouched otherwise.
 */
namespace Lorpy.Battle;

/// <summary>Multiplies blows against castles.</summary>
public sealed class AbilityBaseDestroyer : EntityAbility
{
    public float ratio { get; private set; } = 2.5f;

    protected override object[] DescriptionValues => [Percent(ratio)];

    /// <summary>
    /// A list that fails the check keeps the ratio of 2.5.
    /// </summary>
    public override void Init(AbilityParameters parameters) => ratio = parameters.Expect(1) ? parameters.Float(0) : ratio;

    public override void Handle(Entity owner, Entity other, ref int value)
    {
        if (other.IsCastle())
        {
            Scale(ref value, ratio);
        }
    }
}
