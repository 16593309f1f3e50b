namespace Lorpy.Engine;

/// <summary>Frame-rate independent ways to move a value towards a target.</summary>
public static class Smoothing
{
    public static float MoveTowards(float value, float target, float maxStep) => value + Math.Clamp(target - value, -maxStep, maxStep);

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/> seconds.</summary>
    public static float Damp(float value, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * deltaTime);
        var offset = value - target;
        var pull = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * pull) * decay;
        return target + (offset + pull) * decay;
    }
}
