/*
 * Holds counters as plain properties that other code raises, and carries them in and out of an
 * ObjectEntries store. The private constructor reads the same keys that GetObjectData writes, so a
 * new counter needs a property, a read and a write under one key. Nothing here checks ranges or
 * resets a value.
 */
namespace Lorpy.Data;

/// <summary>Lifetime counters that tasks and offers read.</summary>
public sealed class Statistics : BaseModel
{
    public Statistics()
    {
    }

    private Statistics(ObjectEntries info)
        : base(info)
    {
        evolutionTimes = info.Get<int>("evolutionTimes");
        silverDrawTimes = info.Get<int>("silverDrawTimes");
        // This counter is stored under a key that differs from the property name. GetObjectData
        // uses the same key, so changing it in one place alone would lose the stored count.
        totalLoginDays = info.Get<int>("keepLoginDays");
        upgradeTimes = info.Get<int>("upgradeTimes");
        upgradeByItemTimes = info.Get<int>("upgradeByItemTimes");
        iapCarrots = info.Get<int>("iapCarrots");
        consumedCarrots = info.Get<int>("consumedCarrots");
        playWithBirdTimes = info.Get<int>("playWithBirdTimes");
        // Read with a default, so entries that lack this key still load.
        goldDrawTimes = info.GetOrDefault<int>("goldDrawTimes");
    }

    public int evolutionTimes { get; set; }

    public int silverDrawTimes { get; set; }

    public int totalLoginDays { get; set; }

    public int upgradeTimes { get; set; }

    public int upgradeByItemTimes { get; set; }

    public int iapCarrots { get; set; }

    public int consumedCarrots { get; set; }

    public int playWithBirdTimes { get; set; }

    public int goldDrawTimes { get; set; }

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("evolutionTimes", evolutionTimes);
        info.Add("silverDrawTimes", silverDrawTimes);
        info.Add("keepLoginDays", totalLoginDays);
        info.Add("upgradeTimes", upgradeTimes);
        info.Add("upgradeByItemTimes", upgradeByItemTimes);
        info.Add("iapCarrots", iapCarrots);
        info.Add("consumedCarrots", consumedCarrots);
        info.Add("playWithBirdTimes", playWithBirdTimes);
        info.Add("goldDrawTimes", goldDrawTimes);
    }
}
