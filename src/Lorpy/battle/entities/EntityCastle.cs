/*
 * Lets a castle fight as an Entity without a character row: SetSkin supplies abilities and effects
 * in its place, and Resume takes the skin off.
 */
namespace Lorpy.Battle;

/// <summary>A castle: hit points, the abilities and perks of its skin, and nothing else.</summary>
public class EntityCastle : Entity
{
    public EntityCastle()
        : this(EntityType.Castle)
    {
    }

    protected EntityCastle(EntityType entityType)
        : base(entityType)
    {
    }

    public CastleRow? skin { get; private set; }

    public void SetSkin(CastleRow row)
    {
        skin = row;
        row.abilities.ForEach(AddAbility);
    }

    public bool HasEffect(CastleEffectType type) => GetEffect(type) is not null;

    /// <summary>
    /// Null without a skin, so HasEffect is then false.
    /// </summary>
    public CastleEffect? GetEffect(CastleEffectType type) => skin?.GetEffect(type);

    public FixVector3 GetSpawnPosition() => logicPosition;

    /// <summary>
    /// Skips the Born state, the AI's start and the spawn time.
    /// </summary>
    public override void Born() => skillManager.Born(this);

    public override void Hit(Entity attacker) => ChangeTo(EntityStateType.Hit);

    public override void Resume()
    {
        skin = null;
        base.Resume();
    }
}
