namespace Lorpy.Engine;

/// <summary>The keyed values of one channel of one bone over the course of an animation.</summary>
public sealed record Timeline(int Bone, BoneChannel Channel, Timeline.Key[] Keys)
{
    /// <summary>The value at a progress between 0 and 1. The first and last keys hold beyond their ends.</summary>
    public float ValueAt(float progress)
    {
        if (progress <= Keys[0].Progress)
        {
            return Keys[0].Value;
        }

        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (progress < to.Progress)
            {
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((progress - from.Progress) / (to.Progress - from.Progress)));
            }
        }

        return Keys[^1].Value;
    }

    /// <summary>A value, and the ease that leads up to it.</summary>
    public readonly record struct Key(float Progress, float Value, Ease Ease);
}
