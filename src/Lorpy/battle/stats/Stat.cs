/*
 * Computes a fighter's number from a base value, percentage modifiers and flat amounts. Each
 * change to the base or the modifiers ends in UpdateFinalValue, which stores the result, so
 * reading a stat costs next to nothing. Percentages are worked out afresh from their list, while
 * flat amounts are kept as a running sum beside theirs. Limits are applied on reading, not on
 * storing.
 */
namespace Lorpy.Battle;

/// <summary>A base value with modifiers, each of which is undone by removing the same number again.</summary>
public sealed class Stat
{
    public const float DefaultMaximum = 9_999_999;

    /// <summary>
    /// Modifiers this close count as the same number, and one this close to 0 is not stored.
    /// </summary>
    private const float Tolerance = 0.001f;

    // Most stats are never modified, so the lists are made on demand.
    private List<float>? flatModifiers;
    private List<float>? percentModifiers;
    /// <summary>
    /// The sum of flatModifiers; the two must change together.
    /// </summary>
    private float plus;
    private float rounded;

    public Stat(float baseValue, float maxValue = DefaultMaximum)
    {
        this.maxValue = maxValue;
        UpdateBaseValue(baseValue);
    }

    public float baseValue { get; private set; }

    /// <summary>
    /// Takes effect on the next read of finalValue, with no recalculation needed.
    /// </summary>
    public float maxValue { get; set; }

    /// <summary>Kept to two decimals, between 0 and <see cref="maxValue"/>.</summary>
    public float finalValue => Math.Min(Math.Max(rounded, 0), maxValue);

    /// <summary>Rounded with halves to even, and not clamped.</summary>
    public int finalValueInt { get; private set; }

    public Fix64 finalValueFix64 => (Fix64)finalValue;

    /// <summary>
    /// Skips the limits that the other two conversions apply: 120 under a maximum of 100 reads as
    /// 120 here and as 100 in a float.
    /// </summary>
    public static implicit operator int(Stat stat) => stat.finalValueInt;

    public static implicit operator float(Stat stat) => stat.finalValue;

    public static implicit operator Fix64(Stat stat) => stat.finalValueFix64;

    public static bool IsEqual(float a, float b) => Math.Abs(a - b) < Tolerance;

    public void UpdateBaseValue(float value)
    {
        baseValue = value;
        UpdateFinalValue();
    }

    public void AddFlatModifier(float amount)
    {
        if (!IsEqual(amount, 0))
        {
            (flatModifiers ??= []).Add(amount);
            plus += amount;
            UpdateFinalValue();
        }
    }

    public void RemoveFlatModifier(float amount)
    {
        // Subtracts only when a matching entry was found, so removing an amount that was never
        // added leaves the sum right.
        if (RemoveLast(flatModifiers, amount))
        {
            plus -= amount;
            UpdateFinalValue();
        }
    }

    /// <summary>From 1 up this is a factor (1.2 adds 20 % of the base); below 1 it is the share taken off (0.8 leaves 20 %).</summary>
    public void AddPercentModifier(float multiplier)
    {
        if (!IsEqual(multiplier, 0))
        {
            (percentModifiers ??= []).Add(multiplier);
            UpdateFinalValue();
        }
    }

    public void RemovePercentModifier(float multiplier)
    {
        RemoveLast(percentModifiers, multiplier);
        UpdateFinalValue();
    }

    public void AddModifier(float value, StatModifierType type)
    {
        if (type == StatModifierType.FLAT)
        {
            AddFlatModifier(value);
        }
        else
        {
            AddPercentModifier(value);
        }
    }

    public void RemoveModifier(float value, StatModifierType type)
    {
        if (type == StatModifierType.FLAT)
        {
            RemoveFlatModifier(value);
        }
        else
        {
            RemovePercentModifier(value);
        }
    }

    public void RemovAllFlatModifier()
    {
        flatModifiers = null;
        plus = 0;
        UpdateFinalValue();
    }

    public void RemoveAllPercentModifier()
    {
        percentModifiers = null;
        UpdateFinalValue();
    }

    /// <summary>The same base and modifiers under the default maximum.</summary>
    public Stat Copy()
    {
        var copy = new Stat(baseValue);
        // Adding the modifiers again gives the copy its own lists and sum, so later changes to one
        // stat do not reach the other.
        flatModifiers?.ForEach(copy.AddFlatModifier);
        percentModifiers?.ForEach(copy.AddPercentModifier);
        return copy;
    }

    private static bool RemoveLast(List<float>? modifiers, float value)
    {
        if (modifiers is null || IsEqual(value, 0))
        {
            return false;
        }

        // Takes off one entry per call, the newest match, so equal modifiers from two sources are
        // undone one at a time.
        for (var i = modifiers.Count - 1; i >= 0; i--)
        {
            if (IsEqual(modifiers[i], value))
            {
                modifiers.RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    private void UpdateFinalValue()
    {
        var value = baseValue;
        if (percentModifiers is not null)
        {
            foreach (var multiplier in percentModifiers)
            {
                // Each share is taken from the base, not from the running value, so modifiers do
                // not compound. Base 100 with 1.5 and 0.2 gives 100 + 50 - 20 = 130.
                value += multiplier >= 1 ? (multiplier - 1) * baseValue : -multiplier * baseValue;
            }
        }

        // Flat amounts come after the percentages and are not scaled by them.
        value += plus;
        rounded = (float)(Math.Round(value * 100.0) / 100);
        // Rounds the unrounded value, not the two-decimal one: 3.499 is stored as 3.5 but gives 3
        // here.
        finalValueInt = (int)Math.Round((double)value);
    }
}
