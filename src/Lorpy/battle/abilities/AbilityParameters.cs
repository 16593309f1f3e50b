using System.Globalization;

namespace Lorpy.Battle;

/// <summary>The parameter texts of one ability entry. A text that does not parse throws, which fails the entry.</summary>
public readonly struct AbilityParameters(AbilityRow row, string[] texts)
{
    public int Count => texts.Length;

    /// <summary>Any other number of parameters is reported, and the ability keeps its defaults.</summary>
    public bool Expect(int count)
    {
        if (Count != count)
        {
            Log.Error($"Ability {row.id} ({row.abilityType}) takes {count} parameters, not {Count}");
        }

        return Count == count;
    }

    public int Int(int index) => int.Parse(texts[index], CultureInfo.InvariantCulture);

    public float Float(int index) => float.Parse(texts[index], CultureInfo.InvariantCulture);

    public bool Bool(int index) => bool.Parse(texts[index]);

    public string Text(int index) => texts[index];
}
