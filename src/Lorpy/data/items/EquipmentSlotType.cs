namespace Lorpy.Data;

/// <summary>Which stones a slot takes.</summary>
public enum EquipmentSlotType
{
    Any = 0,
    Attack = 100,
    Health = 101,
}
