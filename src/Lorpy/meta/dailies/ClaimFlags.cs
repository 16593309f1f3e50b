namespace Lorpy.Meta;

/// <summary>A numbered row of "already claimed" flags in the save's key-value store.</summary>
public sealed class ClaimFlags(string keyPrefix, int count)
{
    public bool this[int index]
    {
        get => GameData.GetBool(GetKey(index));
        set => GameData.Set(GetKey(index), value);
    }

    public List<bool> ToList() => [.. Enumerable.Range(0, count).Select(index => this[index])];

    public void Clear()
    {
        for (var index = 0; index < count; index++)
        {
            this[index] = false;
        }
    }

    private string GetKey(int index) => keyPrefix + index;
}
