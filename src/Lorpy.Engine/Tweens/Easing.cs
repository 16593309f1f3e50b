/*
 * Computes easing curves from a few basic "In" shapes. Apply settles the ends itself, then picks a
 * formula; Out and InOut derive their curves by calling Apply again with mirrored or rescaled
 * progress. An ease without its own case, such as Linear, returns the progress unchanged.
 */
namespace Lorpy.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 before it rises.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve; both ends are exact.</summary>
    public static float Apply(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutQuart => Out(Ease.InQuart, t),
            Ease.OutExpo => Out(Ease.InExpo, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        },
    };

    /// <summary>
    /// Turns the curve by half a turn: OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease curve, float t) => 1 - curve.Apply(1 - t);

    /// <summary>
    /// Each half runs the whole curve at half height, and they meet at 0.5. InOutQuad gives 0.125
    /// at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease curve, float t) => t < 0.5f ? curve.Apply(2 * t) / 2 : 1 - curve.Apply(2 - 2 * t) / 2;

    /// <summary>A fall and three ever lower hops, each a parabola.</summary>
    private static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => Hop(t - 1.5f, 0.5f),
        < 2.5f => Hop(t - 2.25f, 0.25f),
        _ => Hop(t - 2.625f, 0.125f),
    };

    /// <summary>
    /// Equals 1 at both ends of the hop and is lowest in its middle: a half length of 0.5 dips to
    /// 0.75.
    /// </summary>
    private static float Hop(float fromPeak, float halfLength) => 1 - halfLength * halfLength + fromPeak * fromPeak;
}
