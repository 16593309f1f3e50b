using System.Collections;

namespace Lorpy.Engine;

/// <summary>What a routine yields to pause for longer than a frame.</summary>
public static class Wait
{
    /// <summary>Scaled seconds: stands still while the game is paused.</summary>
    public static IEnumerator Seconds(float seconds)
    {
        for (var left = seconds; left > 0; left -= Time.DeltaTime)
        {
            yield return null;
        }
    }

    public static IEnumerator RealSeconds(float seconds)
    {
        for (var left = seconds; left > 0; left -= Time.UnscaledDeltaTime)
        {
            yield return null;
        }
    }

    /// <summary>Does not pause at all when the condition already holds.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
        {
            yield return null;
        }
    }
}
