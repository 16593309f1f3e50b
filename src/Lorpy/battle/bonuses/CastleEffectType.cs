namespace Lorpy.Battle;

/// <summary>The perks a castle skin can carry.</summary>
public enum CastleEffectType
{
    None,
    EndlessSpeedups,
    NoAds,
    RechargeTimeMinus,
    ExtraUnit,
}
