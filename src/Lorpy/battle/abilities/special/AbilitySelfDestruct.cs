namespace Lorpy.Battle;

/// <summary>Blows up on surviving a blow.</summary>
public sealed class AbilitySelfDestruct : EntityAbility
{
    /// <summary>This many levels add the base power once more.</summary>
    private const int LevelsPerBasePower = 5;

    public int basePower { get; private set; }

    public float range { get; private set; }

    public override void Init(AbilityParameters parameters)
    {
        if (parameters.Expect(2))
        {
            (basePower, range) = (parameters.Int(0), parameters.Float(1));
        }
    }

    public int GetPower(Entity entity) => basePower + entity.stats.level * (basePower / LevelsPerBasePower);

    public override void Handle(Entity owner, Entity other) => owner.SelfDestruct(GetPower(owner));
}
