/*
 * Puts castles, units, objects and enemies into the fight and takes them out again. A newcomer
 * gets a position, its manager and AI from Wire, a place in its side's list and allList from
 * Enlist, and then its Born call; pending units wait in a queue for Enlist. The castles have to
 * come first, because gate positions and the extra-unit roll read unitBase or enemyBase.
 * RemoveEntity puts the leaver in removeList, which FlushRemoved empties once UpdateLogic has
 * walked allList. Enemy and boss counts rise in AddEnemy and fall in OnEnemyRemoved, so an enemy
 * must pass through both.
 */
namespace Lorpy.Battle;

// How entities enter and leave the fight.
public sealed partial class BattleManager
{
    public const string DefaultCastleTemplate = "LorpyBase";

    private const int ExtraUnitLaneOffset = 33;

    /// <summary>The third deploy of a unit in a row is its second repeat.</summary>
    private const int RepeatsForCombo = 2;

    private static readonly Fix64 GateOffset = (Fix64)0.1f;

    /// <summary>
    /// Units here are already wired and born, but being in neither list they take no logic steps
    /// until they are activated.
    /// </summary>
    private readonly Queue<Entity> pendingUnits = [];
    private readonly Dictionary<int, int> enemyCountCache = [];
    private CharacterRow? lastDeployed;
    private int comboTimes;
    private int currentBossCount;

    public void SpawnCastle(Castle castle, FixVector3 position)
    {
        var path = castle.skin?.templatePath ?? DefaultCastleTemplate;
        SpawnCastle(castle.GetMaxHealth(), castle.currentHealth, position, path, isEnemy: false, castle.skin);
    }

    public void SpawnCastle(int maxHP, int currentHP, FixVector3 position, string path, bool isEnemy, CastleRow? skin)
    {
        // A castle has no row, so it cannot go through Wire, which reads the AI class from the
        // config; its manager is set by hand below.
        EntityCastle castle = isEnemy ? new EntityEnemyCastle() : new EntityUnitCastle();
        (castle.battleManager, castle.isMine) = (this, !isEnemy);
        castle.SetView(view.ShowCastle(path));
        castle.SetPosition(position);
        castle.SetStats(new EntityStats { HP = new Stat(maxHP) });
        // Maximum and current hit points are separate, so a castle can enter damaged, for example
        // with 400 of 1000.
        castle.currentHP = currentHP;
        if (skin is not null)
        {
            castle.SetSkin(skin);
        }

        if (isEnemy)
        {
            BattleData.enemyCastle = enemyBase = castle;
        }
        else
        {
            BattleData.unitCastle = unitBase = castle;
            MountCannon(castle);
        }

        Enlist(castle, isEnemy ? enemyList : unitList);
        castle.Born();
        battleEffectsMgr.CastleBorn(castle, this);
        view.CastleBuilt(castle);
    }

    /// <summary>A paid deploy from a card; nothing happens without the elixir.</summary>
    public EntityUnit? SpawnEntityUnit(UnitCard card, int randomY, bool isMine, bool pending)
    {
        // The elixir is taken before anything is made, so a refused deploy leaves no entity,
        // figure or random draw behind.
        if (!Elixir.Consume(card.deployCost.finalValueInt))
        {
            return null;
        }

        var unit = SpawnEntityUnit(card.unit, randomY, isMine, pending, countCombo: true);
        card.AddChild(unit, reset: true);
        // The extra unit costs no more elixir, but it joins the same card and counts towards the
        // combo like a paid one. The caller gets back only the first unit.
        if (RollExtraUnit(card.unit))
        {
            card.AddChild(SpawnEntityUnit(card.unit, randomY + ExtraUnitLaneOffset, isMine, pending, countCombo: true), reset: true);
        }

        return unit;
    }

    public EntityUnit SpawnEntityUnit(Unit unit, int randomY, bool isMine, bool pending, bool countCombo)
    {
        var entity = SpawnUnitEntity(unit);
        entity.isMine = isMine;
        entity.SetPosition(GatePosition(unitBase, randomY));
        Wire(entity);
        if (pending)
        {
            pendingUnits.Enqueue(entity);
        }
        else
        {
            Log.Debug($"[server]Spawn Unit {unit.id} at frame:{BattleData.logicFrame}");
            Enlist(entity, unitList);
        }

        // This must come before lastDeployed is overwritten, or each unit would be compared with
        // itself. Summoned units skip the count but still become lastDeployed, so summoning
        // another kind breaks a run.
        if (countCombo)
        {
            CountCombo(entity);
        }

        lastDeployed = unit.config;
        entity.Born();
        battleEffectsMgr.UnitBorn(entity);
        BattleData.logger?.Append($"[{BattleData.logicFrame}]spawn unit:{unit.id} {unit.config.name}");
        return entity;
    }

    /// <summary>A unit summoned in battle, which belongs to no card.</summary>
    public EntityUnit SpawnEntityUnit(int id, int level, FixVector3 position)
    {
        // The frame number stands in for a random lane value, which keeps replays identical
        // without taking a draw.
        var entity = SpawnEntityUnit(new Unit(id, level, 0), BattleData.logicFrame, isMine: true, pending: false, countCombo: false);
        entity.SetPosition(position);
        return entity;
    }

    public EntityNonBioUnit SpawnEntityNonBioUnit(int id, int level, FixVector3 position, bool isEnemy)
    {
        var entity = SpawnNonBioUnit(id, level, isEnemy);
        entity.SetPosition(position);
        Wire(entity);
        Enlist(entity, isEnemy ? enemyList : unitList);
        entity.Born();
        return entity;
    }

    public EntityEnemy AddEnemy(int id, int level, FixVector3 position, bool isBoss) =>
        AddEnemy(SpawnEnemyEntity(id, level, isBoss), position);

    public EntityEnemy AddEnemy(EntityEnemy enemy, FixVector3 position)
    {
        enemy.SetPosition(position);
        return AddEnemy(enemy, setPosition: false);
    }

    /// <summary>
    /// Pass false when the enemy already has its position; true places it at the enemy castle's
    /// gate, so enemyBase must be set.
    /// </summary>
    public EntityEnemy AddEnemy(EntityEnemy enemy, bool setPosition)
    {
        if (setPosition)
        {
            enemy.SetPosition(GatePosition(enemyBase, BattleData.logicFrame));
        }

        Wire(enemy);
        Enlist(enemy, enemyList);
        enemy.Born();
        if (enemy.isBoss)
        {
            Game.Instance.PlaySound(Constants.SoundBossAppear, index: 1);
            Service.AnnounceBoss(enemy.data);
            // Boss music starts with the first boss only: a second raises the count to 2 and
            // leaves the music alone, and battle music returns when the count is back at 0.
            if (++currentBossCount == 1)
            {
                Game.Instance.PlayMusic(Constants.MusicBoss, loop: true);
            }
        }

        enemyCountCache[enemy.data.id] = NumberOfEnemy(enemy.data.id) + 1;
        Log.Debug($"[Enemy]spawn enemy:{enemy.data.name}at frame:{BattleData.logicFrame}");
        return enemy;
    }

    public void AddRandomEnemy(FixVector3 position) => stageMgr.SpawnRandomEnemy(position);

    public int NumberOfEnemy(int enemyId) => enemyCountCache.GetValueOrDefault(enemyId);

    /// <summary>
    /// Units enter in the order they were queued, which is also their order of update in allList.
    /// An empty queue does nothing.
    /// </summary>
    public void ActiveNextPendingUnit()
    {
        if (pendingUnits.TryDequeue(out var unit))
        {
            Enlist(unit, unitList);
        }
    }

    public void ActiveAllPendingUnits()
    {
        while (pendingUnits.Count > 0)
        {
            ActiveNextPendingUnit();
        }
    }

    /// <summary>The figure goes back to the pool at once; the entity stays in the lists until the frame's flush.</summary>
    public void RemoveEntity(Entity entity)
    {
        Recycle(entity);
        removeList.Add(entity);
        if (entity is EntityUnit unit)
        {
            GetUnitCard(unit.data)?.RemoveChild(unit);
        }

        extenstion.OnEntityDie(entity);
        if (entity is EntityEnemy enemy)
        {
            OnEnemyRemoved(enemy);
        }

        BattleData.logger?.Append($"[{BattleData.logicFrame}]remove entity:{entity.config?.id} {entity.config?.name}");
    }

    /// <summary>
    /// Gives back the figures only; the entities stay in the lists.
    /// </summary>
    public void RemoveAllEntities() => allList.ForEach(Recycle);

    private static FixVector3 GatePosition(EntityCastle castle, int randomY) =>
        new(castle.logicPosition.x + GateOffset, GetPosY(randomY), GetPosY(randomY));

    private void MountCannon(EntityCastle castle)
    {
        BattleData.entityCannon = new EntityCannon(BattleData.cannon, this);
        BattleData.entityCannon.SetView(view.ShowCannon(castle, BattleData.cannon.GetAttackRange()));
    }

    /// <summary>A castle keeps its figure to the end, as it has no row to pool it by.</summary>
    private void Recycle(Entity entity)
    {
        // LeaveField may return no figure, and then nothing goes to the pool.
        if (entity.config is { } row && entity.LeaveField() is { } figure)
        {
            view.Recycle(figure, row.assetPath);
        }
    }

    private void Wire(Entity entity)
    {
        entity.battleManager = this;
        // An AI class without an entry in AIDict gives the entity a null AI.
        entity.SetAI(AIDict.GetValueOrDefault(entity.config!.AIClass));
    }

    private void Enlist(Entity entity, List<Entity> side)
    {
        side.Add(entity);
        allList.Add(entity);
    }

    /// <summary>
    /// The chance is tested last, so a draw is taken only for an effect that names this unit.
    /// Moving it forward would shift the random sequence of the whole battle. Without a skin the
    /// result is false.
    /// </summary>
    private bool RollExtraUnit(Unit unit) => unitBase.skin?.effects.Exists(
        effect => effect is CastleEffectExtraUnit extra && extra.targetUnitId == unit.id && RandomUtil.RandomChance(extra.chance)) == true;

    private void CountCombo(EntityUnit entity)
    {
        // Deploying the same unit three times gives 0, 1 and 2, and the third reaches the combo.
        // Any other unit, or the first of the battle, starts again at 0.
        comboTimes = entity.data.id == lastDeployed?.id ? comboTimes + 1 : 0;
        if (comboTimes < RepeatsForCombo)
        {
            return;
        }

        if (entity.data.config.comboAbilityEntity is { } ability)
        {
            entity.AddAbility(ability);
        }

        Log.Debug("Combo");
        view.ShowCombo();
    }

    private void OnEnemyRemoved(EntityEnemy enemy)
    {
        battleEffectsMgr.EnemyDie(enemy);
        Elixir.Add(enemy.data.elixirDrop);
        Service.OnKilledEnemy(enemy);
        if (enemy.isBoss && --currentBossCount == 0)
        {
            Game.Instance.PlayMusic(Constants.MusicBattle, loop: true);
        }

        // The indexer throws for an id that was never counted, so the enemy must have entered
        // through AddEnemy.
        enemyCountCache[enemy.data.id]--;
    }

    /// <summary>
    /// Removal waits for this step because taking an entity out during the index walk would shift
    /// the later ones down and make one miss its turn.
    /// </summary>
    private void FlushRemoved()
    {
        foreach (var entity in removeList)
        {
            (IsEnemySide(entity) ? enemyList : unitList).Remove(entity);
            allList.Remove(entity);
        }

        removeList.Clear();
    }
}
