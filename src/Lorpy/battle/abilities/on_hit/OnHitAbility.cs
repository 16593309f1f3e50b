namespace Lorpy.Battle;

/// <summary>An ability that afflicts a victim who has survived its owner's blow.</summary>
public abstract class OnHitAbility(AbilityType resistedBy) : EntityAbility
{
    public int frames { get; protected set; }

    /// <summary>Works only the first time the owner hits a given victim.</summary>
    public bool onlyFirstAttack { get; protected set; }

    protected int ShownSeconds => frames / FramesPerShownSecond;

    public override void Init(AbilityParameters parameters)
    {
        if (parameters.Expect(2))
        {
            (frames, onlyFirstAttack) = (parameters.Int(0), parameters.Bool(1));
        }
    }

    public override void Handle(Entity owner, Entity other)
    {
        if (IsTarget(other) && !other.HasAbility(resistedBy) && IsSucess() && !(onlyFirstAttack && owner.HasAttackedEnemy(other)))
        {
            Afflict(other);
        }
    }

    protected abstract void Afflict(Entity victim);
}
