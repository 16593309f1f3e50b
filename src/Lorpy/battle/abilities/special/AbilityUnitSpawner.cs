namespace Lorpy.Battle;

/// <summary>Tells the summoning AI how often to summon.</summary>
public sealed class AbilityUnitSpawner : EntityAbility
{
    public int intervalFrames { get; private set; }

    public bool isEnemy { get; private set; }

    public int unitId { get; private set; }

    /// <summary>Looked up late, because the tables are still loading when the ability is read.</summary>
    public CharacterRow? unit => field ??= isEnemy ? ConfigManager.Instance.GetEnemy(unitId) : ConfigManager.Instance.GetUnit(unitId);

    protected override object[] DescriptionValues => [LxLocalizable.String(unit?.name ?? ""), intervalFrames / FramesPerShownSecond];

    public override void Init(AbilityParameters parameters)
    {
        if (parameters.Expect(3))
        {
            (intervalFrames, isEnemy, unitId) = (parameters.Int(0), parameters.Bool(1), parameters.Int(2));
        }
    }
}
