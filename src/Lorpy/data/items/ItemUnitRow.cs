namespace Lorpy.Data;

/// <summary>Shows a unit wherever the interface lists items. It is made on demand and is in no table.</summary>
public sealed class ItemUnitRow : ItemRow
{
    public ItemUnitRow(UnitRow unit)
    {
        this.unit = unit;
        name = unit.name.Localization();
        description = unit.description.Localization();
        iconPath = unit.GetAvatarPath();
        capacity = 1;
    }

    public UnitRow unit { get; }

    public override string GetLocalizedName() => unit.name.Localization();
}
