namespace Lorpy.Battle;

/// <summary>No cannon and no prices: each card has three lives, one at a time, each with half the health of the one before.</summary>
public sealed class SeansonModeExtension(BattleManager battleManager) : BattleModeExtenstion(battleManager)
{
    public const int MaxDeploys = 3;

    /// <summary>A price that no elixir can pay, which blocks the card while its unit lives.</summary>
    private const float BlockingCost = 1_000_000;

    public override void OnGameStarted()
    {
        foreach (var card in battleManager.unitDeck)
        {
            card.autoRecharging = false;
            card.FullRecharging();
            card.deployCost.AddFlatModifier(-card.deployCost.finalValueInt);
        }
    }

    public override void OnUnitClicked(UnitCard card)
    {
        if (card.deployTimes >= MaxDeploys)
        {
            Log.Debug($"已经部署{card.unit.config.name}3次了");
        }
        else if (card.HasChildren())
        {
            Log.Debug($"场上已经有{card.unit.config.name}");
        }
        else if (Deploy(card) is { } unit)
        {
            unit.currentHP = Math.Max(1, unit.currentHP >> card.deployTimes);
            card.rechargingTime.AddFlatModifier(card.rechargingTime.finalValue);
            card.deployCost.AddFlatModifier(BlockingCost);
            card.ResetRechargingProgress();
            card.autoRecharging = false;
        }
    }

    public override void OnEntityDie(Entity entity)
    {
        if (entity is EntityUnit unit && battleManager.GetUnitCard(unit.data) is { } card)
        {
            card.deployCost.RemoveFlatModifier(BlockingCost);
            card.ResetRechargingProgress();
            card.autoRecharging = true;
        }
    }
}
