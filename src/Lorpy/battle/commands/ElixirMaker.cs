/*
 * Keeps a fractional store that UpdateLogic tops up each frame through Add, which cuts it off at
 * the capacity. Consume and Upgrade pay from that same store, and Upgrade raises both the drip and
 * the capacity by flat steps.
 */
namespace Lorpy.Battle;

/// <summary>The battle's economy: elixir drips in every frame, pays for deploys, and buys a faster drip.</summary>
public sealed class ElixirMaker(Alchemist alchemist)
{
    public const int MaxLevel = 8;

    private const int UpgradeCostStep = 280;
    private const int CapacityInc = 1000;
    private const float MaxCapacity = 100_000;

    /// <summary>
    /// Worked out once per battle: an efficiency level of 10 gives 10 * 0.0005 + 0.01 = 0.015 more
    /// elixir per frame with each upgrade.
    /// </summary>
    private readonly float efficiencyInc = alchemist.efficiencyLevel.value * 0.0005f + 0.01f;
    private float store;

    public Stat capacity { get; } = new(alchemist.GetCapacity(), MaxCapacity);

    /// <summary>Elixir per logic frame.</summary>
    public Stat efficiency { get; } = new(alchemist.GetEfficiency());

    public int level { get; private set; }

    public int pauseFrames { get; private set; }

    /// <summary>
    /// Rounds down, so a store of 49.9 cannot pay 50 in Consume.
    /// </summary>
    public int elixirs => (int)store;

    public void UpdateLogic()
    {
        if (pauseFrames > 0)
        {
            pauseFrames--;
        }
        else
        {
            Add(efficiency.finalValue);
        }
    }

    public void Add(float number) => store = Math.Min(store + number, capacity.finalValueInt);

    public bool Consume(int number)
    {
        if (elixirs < number)
        {
            return false;
        }

        store -= number;
        return true;
    }

    public void FullElixir() => store = capacity.finalValue;

    public void Empty() => store = 0;

    /// <summary>
    /// Replaces what is left of an earlier pause instead of adding to it.
    /// </summary>
    public void Pause(int frames) => pauseFrames = frames;

    public int GetUpgradeCost() => UpgradeCostStep * (level + 1);

    public bool CanUpgrade() => level < MaxLevel && store >= GetUpgradeCost();

    /// <summary>The caller checks <see cref="CanUpgrade"/> first.</summary>
    public void Upgrade()
    {
        if (level >= MaxLevel)
        {
            Game.Instance.Log("Alchemist is at its max level".Localization());
            return;
        }

        // The cost grows with the level, so it has to be taken before the level goes up: 280 at
        // level 0, 2240 at level 7.
        store -= GetUpgradeCost();
        level++;
        efficiency.AddFlatModifier(efficiencyInc);
        capacity.AddFlatModifier(CapacityInc);
    }
}
