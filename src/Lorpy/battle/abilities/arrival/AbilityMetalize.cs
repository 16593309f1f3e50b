namespace Lorpy.Battle;

/// <summary>A chance to arrive in metal: a handful of hit points, which blows can only scratch.</summary>
public sealed class AbilityMetalize : EntityAbility
{
    private const int MaxHitPoints = 10;

    public string? skinName { get; private set; }

    protected override object[] DescriptionValues => [chance];

    public override void Init(AbilityParameters parameters) => skinName = parameters.Count == 1 ? parameters.Text(0) : null;

    public override void Handle(Entity owner, Entity other)
    {
        if (!IsSucess())
        {
            return;
        }

        if (!string.IsNullOrEmpty(skinName))
        {
            owner.SetSkin(skinName);
        }

        owner.stats.HP.UpdateBaseValue(Math.Clamp(owner.stats.level, 1, MaxHitPoints));
        owner.FullHP();
        owner.AddAbility(CreateMetalAbility());
    }
}
