namespace Lorpy.Battle;

/// <summary>One fighter on the lane: a unit, an enemy, a castle or a summoned object.</summary>
public abstract partial class Entity(EntityType entityType)
{
    private readonly Dictionary<AbilityType, EntityAbility> abilityDict = [];
    private readonly Dictionary<int, int> hitEnemies = [];
    private int hitPoints;

    public EntityType entityType { get; } = entityType;

    public int uid { get; private set; }

    /// <summary>Set before birth, when the battle takes the entity in.</summary>
    public BattleManager battleManager { get; set; } = null!;

    public SkillManager skillManager => battleManager.skillMgr;

    public StateManager stateManager => battleManager.stateMgr;

    public StatusManager statusManager => battleManager.statusMgr;

    /// <summary>Castles have no row.</summary>
    public CharacterRow? config { get; private set; }

    public EntityAI? AI { get; private set; }

    public EntityStats stats { get; protected set; } = null!;

    public EntityAttribute attribute { get; private set; } = EntityAttribute.Normal;

    public EntityFlags statusFlag { get; set; }

    /// <summary>Deployed by the local player, and so under the retreat order.</summary>
    public bool isMine { get; set; }

    public FixVector3 logicPosition { get; private set; }

    public List<EntityStatus> statusList { get; } = [];

    /// <summary>Badge bonuses against attributes, which apply side by side with the entity's own ability of that kind.</summary>
    public List<AbilityStrongAgainst> badgeAbilities { get; } = [];

    public IEnumerable<EntityAbility> abilities => abilityDict.Values.Concat(badgeAbilities);

    public Entity? lastAttackedBy { get; private set; }

    public int lastAttackTime { get; private set; }

    public int lastSummonTime { get; set; }

    public int spawnTime { get; private set; }

    public int knockbackTimesByHit { get; private set; }

    public int currentHP
    {
        get => hitPoints;
        set => SetCurrentHP(value);
    }

    /// <summary>The short way to set up a fighter: it takes neither a uid nor the row's abilities.</summary>
    public void Init(CharacterRow row, IEntityView? figure, EntityAI? ai, EntityStats source)
    {
        (config, attribute) = (row, row.attribute);
        SetView(figure);
        SetStats(source);
        SetAI(ai);
    }

    public virtual void SetConfig(CharacterRow row)
    {
        uid = BattleData.totalCharacterCount++;
        config = row;
        attribute = row.attribute;
        hitEnemies.Clear();
        row.abilities.ForEach(AddAbility);
    }

    public virtual void SetStats(EntityStats source)
    {
        stats = source.Copy();
        knockbackTimesByHit = stats.knockbackTimes.finalValueInt;
        FullHP();
    }

    public void SetAI(EntityAI? ai) => AI = ai;

    /// <summary>Takes a copy, so that a broken shield or a curse stays this entity's own. The first of a type wins.</summary>
    public void AddAbility(EntityAbility ability) => abilityDict.TryAdd(ability.type, ability.Copy());

    public EntityAbility? GetAbility(AbilityType type) => abilityDict.GetValueOrDefault(type) is { nullified: false } found ? found : null;

    public bool HasAbility(AbilityType type) => GetAbility(type) is not null;

    public void AddStatus(EntityStatus status) => statusManager.AddStatus(this, status);

    public void RemoveStatus(EntityStatus status) => statusManager.RemoveStatus(status);

    public EntityStatus? GetStatus(StatusType type) => statusManager.GetStatus(this, type);

    public bool HasStatus(StatusType type) => GetStatus(type) is not null;

    public void UpdateLogic()
    {
        // Whatever interrupted its last tumble, nothing fights on without hit points.
        if (IsDie() && !IsBeingMoved && !IsCastle())
        {
            Die();
        }

        AI?.UpdateAI(this);
        actionManager.UpdateLogic();
    }

    public void SetCurrentHP(int value) => hitPoints = Math.Max(value, 0);

    public bool IsDie() => currentHP <= 0;

    public void Heal(int hp)
    {
        if (!IsDie())
        {
            currentHP = Math.Min(currentHP + hp, stats.HP.finalValueInt);
        }
    }

    public void FullHP() => currentHP = stats.HP.finalValueInt;

    public void UnderShock(ShockType type, int damage)
    {
        skillManager.UnderShock(this, type, damage);
        lastAttackedBy = null;
    }

    public void UnderStatusHit()
    {
        skillManager.ApplyStatusHitDamage(this);
        lastAttackedBy = null;
    }

    /// <summary>Sheds everything the fight has left on the entity.</summary>
    public virtual void Resume()
    {
        StopCurrentAction();
        hitEnemies.Clear();
        statusManager.RemoveAllStatus(this);
        statusFlag = EntityFlags.None;
        isMine = false;
    }

    public void Destory() => battleManager.RemoveEntity(this);

    /// <summary>Where an opponent stops this entity. If it reaches behind itself, all that is behind it counts.</summary>
    public (Fix64 From, Fix64 To) GetTriggerSpan()
    {
        var (x, ahead) = (logicPosition.x, stats.attackRange.trigger);
        var behind = stats.attackRange.min < Fix64.Zero ? (Fix64)int.MaxValue : Fix64.Zero;
        return faceDirection < 0 ? (x - ahead, x + behind) : (x - behind, x + ahead);
    }

    public bool IsInTrigerRange(Entity target)
    {
        var (from, to) = GetTriggerSpan();
        return target.logicPosition.x >= from && target.logicPosition.x <= to;
    }

    public bool IsInAttackRange(Entity target)
    {
        var ahead = DistanceAhead(target);
        return ahead >= stats.attackRange.min && ahead <= stats.attackRange.max;
    }

    public bool IsAttackTarget(Entity target) =>
        (target.statusFlag & EntityFlags.Hidden) == 0 || (target.HasAbility(AbilityType.Disguise) && HasAbility(AbilityType.Penetrate));

    public Fix64 DistanceTo(Entity other) => Fix64.Abs(other.logicPosition.x - logicPosition.x);

    public bool HasAttackedEnemy(Entity enemy) => hitEnemies.ContainsKey(enemy.uid);

    public void AddAttackedEnemy(Entity enemy) => hitEnemies[enemy.uid] = hitEnemies.GetValueOrDefault(enemy.uid) + 1;

    public bool CanBeAttackedByCannon() => (statusFlag & EntityFlags.ShockProof) == 0;

    public bool IsCastle() => (entityType & EntityType.Castle) != 0;

    public Entity? GetCastle() => battleManager.GetSelfCastle(this);

    public int GetKnockoutScore() => config is null ? 10 : (config.attackPower + config.health / 2) / 5 + 10;

    /// <summary>Negative when the target stands behind.</summary>
    private Fix64 DistanceAhead(Entity target) =>
        faceDirection < 0 ? logicPosition.x - target.logicPosition.x : target.logicPosition.x - logicPosition.x;
}
