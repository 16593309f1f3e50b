namespace Lorpy.Meta;

/// <summary>The kinds of promotion, numbered as the server sends them.</summary>
public enum PromotionType
{
    Bullein = 0,
    GuaranteedUnit = 1,
    ExtraXps = 2,
    ExtraCoins = 3,
    ExtraItems = 4,
    TimeLimitedOffer = 5,
    SpecialOffer = 6,
    Season = 7,
    TimeLimitedStage = 8,
    PurchaseBonus = 9,
    HolidayBusAdv = 10,
    GachaPool = 100,
}
