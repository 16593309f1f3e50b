namespace Lorpy.Battle;

/// <summary>Plays the player's side through the same commands as the HUD's buttons.</summary>
public sealed class AIAutoBattle(BattleSystem battleSystem)
{
    public bool enabled { get; private set; }

    public int enabledTimes { get; private set; }

    public void Enable(bool isOn)
    {
        enabled = isOn;
        enabledTimes++;
    }

    public void UpdateLogic()
    {
        if (!enabled)
        {
            return;
        }

        var cannon = BattleData.entityCannon!;
        if (cannon.fireable && cannon.HasEnemyInAttackRange(BattleData.enemyList, BattleData.unitCastle!))
        {
            battleSystem.UseCannon();
        }

        foreach (var card in BattleData.unitDeck)
        {
            // A press on a full field is answered with a notice, which must not come sixty times a second.
            if (card.deployable && card.IsDeployMoneyEnough() && !BattleData.IsFieldFull)
            {
                battleSystem.ClickUnitCard(card);
            }
        }

        if (BattleData.elixirMaker!.CanUpgrade())
        {
            battleSystem.UpgradeElixirMaker(updateUI: true);
        }
    }
}
