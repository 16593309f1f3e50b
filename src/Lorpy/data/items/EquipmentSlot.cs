/*
 * Holds a position, the kind of stone accepted and the stone itself, and saves all three.
 */
namespace Lorpy.Data;

/// <summary>A place for one piece of equipment.</summary>
public sealed class EquipmentSlot : BaseModel
{
    public EquipmentSlot()
    {
    }

    private EquipmentSlot(ObjectEntries info)
        : base(info)
    {
        index = info.Get<int>("index");
        type = info.Get<EquipmentSlotType>("type");
        // An empty slot is stored as a null entry, on which Get would fail the whole image.
        item = info.GetOrDefault<Equipment>("item");
    }

    public int index { get; set; }

    public EquipmentSlotType type { get; set; }

    public Equipment? item { get; set; }

    /// <summary>
    /// Neither this nor isLock is saved; loading leaves them at 0 and false.
    /// </summary>
    public int itemUid { get; set; }

    public bool isLock { get; set; }

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("index", index);
        info.Add("type", type);
        info.Add("item", item);
    }
}
