namespace Lorpy.Battle;

/// <summary>The rules that differ between battle modes. The battle calls these hooks at fixed points.</summary>
public abstract class BattleModeExtenstion(BattleManager battleManager)
{
    protected BattleManager battleManager { get; } = battleManager;

    public static BattleModeExtenstion For(BattleMode mode, BattleManager battle) => mode switch
    {
        BattleMode.Season => new SeansonModeExtension(battle),
        BattleMode.WorldCup => new WorldCupModeExtension(battle),
        BattleMode.Multiplayer => new MultiplayerModeExtension(battle),
        _ => new NormalModeExtension(battle),
    };

    /// <summary>Declares the outcome once a castle has fallen. When both have, the enemy's counts.</summary>
    public bool CheckGameEnd()
    {
        if (battleManager.enemyBase.IsDie())
        {
            OnEnemyCastleFallen();
            return true;
        }

        if (battleManager.unitBase.IsDie())
        {
            OnOwnCastleFallen();
            return true;
        }

        return false;
    }

    public abstract void OnUnitClicked(UnitCard card);

    public virtual void OnGameStarted()
    {
    }

    public virtual void UpdateLogic()
    {
    }

    public virtual void OnRetreatClicked()
    {
    }

    public virtual void OnCannonClicked()
    {
    }

    public virtual void OnFootballClicked()
    {
    }

    public virtual void OnEntityDie(Entity entity)
    {
    }

    public virtual void ExcuteAction(BattleAction action)
    {
    }

    /// <summary>Runs at victory and again when the battle is left.</summary>
    public virtual void Release()
    {
    }

    protected virtual void OnEnemyCastleFallen() => battleManager.WinBattle();

    protected virtual void OnOwnCastleFallen() => battleManager.DefeatBattle();

    protected EntityUnit? Deploy(UnitCard card, bool pending = false) =>
        battleManager.SpawnEntityUnit(card, BattleData.logicFrame, isMine: true, pending);
}
