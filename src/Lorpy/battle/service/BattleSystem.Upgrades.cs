namespace Lorpy.Battle;

// The upgrades of castle, cannon and alchemist that are bought in the village.
public sealed partial class BattleSystem
{
    private static readonly UpgradeLook CastleLook = new("castle", "castle_small", Constants.SoundBuild);
    private static readonly UpgradeLook CannonLook = new("cannon", "cannon_small", Constants.SoundBuild);
    private static readonly UpgradeLook AlchemistLook = new("alchemist", "alchemist_avatar", Constants.SoundUpgrade);

    private static Castle castle => GameData.castle;

    private static Cannon cannon => GameData.cannon;

    private static Alchemist alchemist => GameData.alchemist;

    public void UpgradeCastleHealth(Action? onSuccess = null) => Buy(
        new(CastleLook, "Health", castle.healthLevel, castle.GetHealthUpgradeCost(), Constants.NotificationCastleHealthUped),
        () => castle.UpgradeHealth(), () => castle.GetMaxHealth(), onSuccess);

    public void UpgradeCastleRecovery(Action? onSuccess = null) => Buy(
        new(CastleLook, "Recovery", castle.recoveryLevel, castle.GetRecoveryUpgradeCost(), Constants.NotificationCastleRecoveryUped),
        () => castle.UpgradeRecoverySpeed(), () => castle.GetRecoverySpeed(), onSuccess);

    public void UpgradeCannonPower(Action? onSuccess = null) => Buy(
        new(CannonLook, "Power", cannon.powerLevel, cannon.GetAttackUpgradeCost(), Constants.NotificationCannonPowerUped, cannon),
        () => cannon.UpgradePower(), () => cannon.GetAttackPower(), onSuccess);

    public void UpgradeCannonRange(Action? onSuccess = null) => Buy(
        new(CannonLook, "Range", cannon.rangeLevel, cannon.GetRangeUpgradeCost(), Constants.NotificationCannonRangeUped, cannon),
        () => cannon.UpgradeRange(), cannon.GetAttackRange, onSuccess);

    public void UpgradeCannonCharge(Action? onSuccess = null) => Buy(
        new(CannonLook, "Charge", cannon.chargeLevel, cannon.GetChargeUpgradeCost(), Constants.NotificationCannonChargeUped, cannon),
        () => cannon.UpgradeCharge(), () => cannon.GetChargingFrames(), onSuccess);

    public void UpgradeAlchemistEfficiency(Action? onSuccess = null) => Buy(
        new(AlchemistLook, "Efficiency", alchemist.efficiencyLevel, alchemist.GetEfficiencyUpgradeCost(),
            Constants.NotificationAlchemistEfficiencyUped, alchemist),
        alchemist.UpgradeEfficiency, alchemist.GetEfficiency, onSuccess);

    public void UpgradeAlchemistCapacity(Action? onSuccess = null) => Buy(
        new(AlchemistLook, "Capacity", alchemist.capacityLevel, alchemist.GetCapactiyUpgradeCost(),
            Constants.NotificationAlchemistCapacityUped, alchemist),
        alchemist.UpgradeCapacity, alchemist.GetCapacity, onSuccess);

    private static void OnBadgeChanged(Notification notification)
    {
        if (notification.data is not Badge badge)
        {
            return;
        }

        var level = badge.config.type switch
        {
            BadgeType.CannonPowerUp => cannon.powerLevel,
            BadgeType.CannonRechargingSpeedUp => cannon.chargeLevel,
            BadgeType.AlchemistCapacityUp => alchemist.capacityLevel,
            BadgeType.AlchemistEfficiencyUp => alchemist.efficiencyLevel,
            BadgeType.BaseDefenseUp => castle.healthLevel,
            _ => null,
        };
        level?.specialValue = badge.count.total;
    }

    private bool CanBuy(UpgradeOffer offer) => offer.Model switch
    {
        Cannon model => model.CanUpgrade(offer.Level),
        Alchemist model => model.CanUpgrade(offer.Level),
        _ => castle.CanUpgrade(offer.Level) && !IsBattling(),
    };

    private void Buy(UpgradeOffer offer, Action upgrade, Func<float> value, Action? onSuccess)
    {
        if (!CanBuy(offer) || !game.inventorySys.ConsumeItem(offer.Price, null))
        {
            return;
        }

        var (oldValue, isCastle) = (value(), offer.Look == CastleLook);
        upgrade();
        if (isCastle)
        {
            StartRestoreCastleHP();
        }

        NotificationCenter.Instance.PostNotification(offer.Notification, this, offer.Model);
        onSuccess?.Invoke();
        game.userSys.SaveData();
        if (isCastle && game.mode != GameMode.Play)
        {
            return;
        }

        var texts = new Dictionary<string, string>
        {
            ["name"] = offer.NameKey.Localization(),
            ["level"] = $"Lv.{offer.Level.value}",
            ["oldValue"] = $"{oldValue:0.##}",
            ["newValue"] = $"{value():0.##}",
        };
        game.mainSys.ShowNoneUnitLevelUpAnimationView(offer.Look.Image, texts, offer.Look.Sound, showDetails: true);
        AdManager.Instance.RecordAlchemistLevelUpEvent($"{offer.Look.Kind}_{offer.NameKey.ToLowerInvariant()}", offer.Level.value);
    }

    private sealed record UpgradeLook(string Kind, string Image, string Sound);

    /// <summary>The model travels with the notification; the castle's upgrades send none.</summary>
    private sealed record UpgradeOffer(
        UpgradeLook Look, string NameKey, Level Level, Cost Price, string Notification, BaseModel? Model = null);
}
