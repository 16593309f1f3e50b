namespace Lorpy.Meta;

/// <summary>A unit featured in the lucky draw.</summary>
public sealed class GuaranteedUnitPromotion : Promotion
{
    /// <summary>Null when the unit is newer than this version of the game.</summary>
    public UnitRow? guaranteedUnit { get; private set; }

    protected override void InitEventContent(JsonObject content) => guaranteedUnit = ConfigManager.Instance.GetUnit(content.GetInt("unit"));
}
