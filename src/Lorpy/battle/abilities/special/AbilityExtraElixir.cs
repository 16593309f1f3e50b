/*
 * When the victim is an enemy, replaces the incoming value with one worked out from that enemy's
 * own elixir drop, cut to a whole number; otherwise the value stays.
 */
namespace Lorpy.Battle;

/// <summary>Enemies slain by the owner drop more elixir.</summary>
public sealed class AbilityExtraElixir : EntityAbility
{
    public float multiplier { get; private set; } = 0.5f;

    protected override object[] DescriptionValues => [AttributeName, Percent(multiplier)];

    public override void Init(AbilityParameters parameters) => multiplier = parameters.Expect(1) ? parameters.Float(0) : multiplier;

    public override void Handle(Entity owner, Entity other, ref int value)
    {
        if (other is EntityEnemy enemy)
        {
            value = (int)((1 - multiplier) * enemy.data.elixirDrop);
        }
    }
}
