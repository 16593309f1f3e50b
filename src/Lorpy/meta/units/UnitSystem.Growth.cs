/*
 * Raises owned units by XP, by gift or by evolution, and switches their forms. The paid paths
 * share one order: test the unit, take the payment, change the unit, then notify and save. Because
 * the payment is the last condition tested, a refused unit costs nothing. The callbacks differ:
 * Upgrade stays silent on failure, while the other methods report false.
 */
namespace Lorpy.Meta;

// Levels, special levels, evolution and forms.
public sealed partial class UnitSystem
{
    public static string LevelText(Unit unit) => $"Lv.{unit.level.value}(+{unit.level.specialValue})";

    /// <summary>Buys one level with XP. <paramref name="onComplete"/> hears only of success.</summary>
    public void Upgrade(Unit unit, Action<bool>? onComplete)
    {
        // A null cost ends the test before ConsumeItem is called, so a unit without an upgrade
        // price never touches the inventory.
        if (unit.GetUpgradeCost() is not { } cost || !game.inventorySys.ConsumeItem(cost, null))
        {
            return;
        }

        game.PlaySound(Constants.SoundUpgrade);
        unit.Upgrade(usingItem: false);
        RecordLevelUp(unit, byItem: false);
        Post(Constants.NotificationUnitUpgraded, unit);
        game.userSys.SaveData();
        onComplete?.Invoke(true);
    }

    /// <summary>Spends one gift on a special level for the Lorpy it belongs to.</summary>
    public void UpgradeByItem(Item item, Action<bool>? onComplete)
    {
        // The recipient is sought first, so a gift that no unit can take is not spent.
        // FindGiftRecipient has by then shown its own alert.
        if (FindGiftRecipient(item) is not { } unit || !game.inventorySys.ConsumeItem(item.id, 1, notifyError: true))
        {
            onComplete?.Invoke(false);
            return;
        }

        Dictionary<string, string> changes = [];
        // The unit is changed in place, so its old figures have to be turned into text before the
        // upgrade; the view later shows them beside the new ones.
        Describe(unit, "old", changes);
        unit.Upgrade(usingItem: true);
        onComplete?.Invoke(true);
        Post(Constants.NotificationUnitUpgradedByItem, unit);
        game.userSys.SaveData();
        Describe(unit, "new", changes);
        controller.ShowView<LevelUpView>(isModal: true).UpdateView(unit, changes);
        game.PlaySound(Constants.SoundUpgrade);
        RecordLevelUp(unit, byItem: true);
    }

    public void Evolve(Unit unit, Action<bool>? onComplete)
    {
        // Paid is true only if the unit can evolve, a cost exists and the inventory covers it,
        // tested in that order.
        var paid = unit.CanEvolve() && unit.config.GetEvolveCost() is { } cost && game.inventorySys.ConsumeItem(cost, null);
        if (paid)
        {
            game.PlaySound(Constants.SoundEpicGot);
            unit.Evolve();
            AdManager.Instance.RecordLorpyEvolvedEvent(unit.id);
            Post(Constants.NotificationUnitEvolved, unit);
            game.userSys.SaveData();
        }

        onComplete?.Invoke(paid);
    }

    public void SwitchForm(Unit unit, Action<bool>? onComplete)
    {
        var switched = unit.SwitchForm();
        if (switched)
        {
            game.userSys.SaveData();
        }

        onComplete?.Invoke(switched);
    }

    /// <summary>
    /// Writes three entries under the prefix, such as oldLevel, oldHealth and oldPower, so both
    /// calls can fill one dictionary without overwriting each other.
    /// </summary>
    private static void Describe(Unit unit, string prefix, Dictionary<string, string> changes)
    {
        changes[prefix + "Level"] = LevelText(unit);
        changes[prefix + "Health"] = $"{unit.stats.HP.finalValueInt}";
        changes[prefix + "Power"] = $"{unit.stats.attackPower.finalValueInt}";
    }

    private static void RecordLevelUp(Unit unit, bool byItem) =>
        AdManager.Instance.RecordLorpyLevelUpEvent(unit.id, $"{unit.level.value}+{unit.level.specialValue}", byItem);

    /// <summary>The owned unit that can take the gift. When there is none, an alert says why.</summary>
    private Unit? FindGiftRecipient(Item gift)
    {
        // The search covers the team before the reserve and stops at the first unit whose related
        // item is this gift.
        switch (GetAllUnits().Find(unit => unit.config.relatedItem == gift.id))
        {
            case null:
                game.ShowAlert("CantUse".Localization(), "DontHaveRelatedLorpy".Localization());
                return null;
            case { level.specialValue: >= Unit.MaxSpecialLevel } unit:
                game.ShowAlert("CannotUpgradeAnymore".Localization(), "ReachesMaxLevel".Localization(unit.GetLocalizedName()));
                return null;
            case var unit:
                return unit;
        }
    }
}
