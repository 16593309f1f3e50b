/*
 * Ends the battle and can resume it after a defeat. WinBattle puts the score and drops in
 * BattleData before it calls Service; DefeatBattle sets neither. ContinueDefeatedBattle refills
 * the player's castle, cannon and elixir, then returns the state to Running.
 */
namespace Lorpy.Battle;

// Victory, defeat, and carrying on after one.
public sealed partial class BattleManager
{
    private const int BestScore = 58_000;
    private const int LeastScore = 100;
    private const float CheeringSpeed = 1.6f;

    public void WinBattle()
    {
        state = BattleState.End;
        // Each logic frame costs a point: 1,800 frames score 56,200, and from frame 57,900 on the
        // score stays at 100.
        BattleData.score = Math.Max(LeastScore, BestScore - BattleData.logicFrame);
        BattleData.dropRewards = DropRewards();
        battleEffectsMgr.OnGameEnded();
        Service.WinBattle();
        foreach (var winner in Fighters(unitList))
        {
            winner.PlayAnimation("Happy", loop: true, CheeringSpeed);
        }

        Game.Instance.PlayMusic(Constants.MusicVictory, loop: false);
        extenstion.Release();
    }

    public void DefeatBattle()
    {
        state = BattleState.End;
        battleEffectsMgr.OnGameEnded();
        Service.DefeatBattle();
        Game.Instance.PlayMusic(Constants.MusicDefeated, loop: false);
    }

    public List<DropGameReward> DropRewards() => VictoryDrops.Roll(BattleData.stage!, battleMode, BattleData.usingItems);

    public void ContinueDefeatedBattle()
    {
        unitBase.FullHP();
        BattleData.entityCannon!.FullCharge();
        Elixir.FullElixir();
        foreach (var enemy in Fighters(enemyList))
        {
            enemy.Heal(enemy.stats.HP.finalValueInt);
        }

        // Sends enemies at or below y = 0 back towards their own castle; outside replay mode it
        // also records a UseBlowWind action.
        UseBlowWind();
        state = BattleState.Running;
        Game.Instance.PlayMusic(Constants.MusicBattle, loop: true);
    }
}
