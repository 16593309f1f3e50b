/*
 * Builds tweens that read and write node properties through delegates. The plain ones give a
 * ValueTween a getter, which it calls when it first shows a value, so motion starts from wherever
 * the node is by then. Punches and shakes go through Wobble instead, which adds offsets computed
 * by Swing or Rattle to the current value. The node or camera is passed as target, so its
 * destruction ends the tween.
 */
namespace Lorpy.Engine;

/// <summary>Tweens of a node's properties. The node is their target, and positions are local.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector2 to, float duration) =>
        new ValueTween<Vector2>(node, duration, () => node.Position, to, Vector2.Lerp, value => node.Position = value);

    public static Tween TweenX(this Node node, float to, float duration) => node.TweenFloat(() => node.X, x => node.X = x, to, duration);

    public static Tween TweenY(this Node node, float to, float duration) => node.TweenFloat(() => node.Y, y => node.Y = y, to, duration);

    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector2(to), duration);

    public static Tween TweenScale(this Node node, Vector2 to, float duration) =>
        new ValueTween<Vector2>(node, duration, () => node.Scale, to, Vector2.Lerp, value => node.Scale = value);

    /// <summary>
    /// Blends the plain number of degrees, so going from 350 to 10 turns back through 180 and not
    /// forward through 360.
    /// </summary>
    public static Tween TweenRotation(this Node node, float degrees, float duration) =>
        node.TweenFloat(() => node.Rotation, value => node.Rotation = value, degrees, duration);

    /// <summary>Fades the node together with its children.</summary>
    public static Tween TweenAlpha(this Node node, float to, float duration) =>
        node.TweenFloat(() => node.Alpha, value => node.Alpha = value, to, duration);

    public static Tween TweenColor(this Node node, Color to, float duration) =>
        new ValueTween<Color>(node, duration, () => node.Color, to, Color.Lerp, value => node.Color = value);

    public static Tween TweenFloat(this Node node, Func<float> get, Action<float> set, float to, float duration) =>
        new ValueTween<float>(node, duration, get, to, float.Lerp, set);

    /// <summary>Springs out by <paramref name="strength"/> and swings back to rest; vibrato is swings a second.</summary>
    public static Tween PunchScale(this Node node, float strength, float duration, int vibrato = 10) =>
        Wobble(node, duration, t => new Vector2(strength * Swing(t, duration, vibrato)), change => node.Scale += change);

    public static Tween PunchPosition(this Node node, Vector2 strength, float duration, int vibrato = 10) =>
        Wobble(node, duration, t => strength * Swing(t, duration, vibrato), change => node.Position += change);

    /// <summary>Rattles around where the node stands, fading out.</summary>
    public static Tween Shake(this Node node, Vector2 strength, float duration, int vibrato = 10) =>
        Wobble(node, duration, t => strength * Rattle(t, duration, vibrato), change => node.Position += change);

    /// <summary>
    /// Moves the camera's Jolt and leaves its Position alone.
    /// </summary>
    public static Tween Shake(this Camera camera, Vector2 strength, float duration, int vibrato = 10) =>
        Wobble(camera, duration, t => strength * Rattle(t, duration, vibrato), change => camera.Jolt += change);

    /// <summary>
    /// The second axis swings 1.4 times as fast, so the path does not just run to and fro along one
    /// line.
    /// </summary>
    private static Vector2 Rattle(float t, float duration, int vibrato) =>
        new(Swing(t, duration, vibrato), Swing(t, duration, vibrato * 1.4f));

    /// <summary>
    /// A sine that fades to zero at t = 1. A duration of 0.5 with vibrato 10 gives 5 half waves,
    /// the first peaking near 0.9 at t = 0.1. The minimum of 1 keeps at least one half wave in a
    /// very short tween.
    /// </summary>
    private static float Swing(float t, float duration, float vibrato) =>
        MathF.Sin(t * MathF.Max(duration * vibrato, 1) * MathF.PI) * (1 - t);

    /// <summary>Applies only the change since the last frame, so that overlapping wobbles and other motion all add up.</summary>
    private static Tween Wobble(Node node, float duration, Func<float, Vector2> offsetAt, Action<Vector2> move)
    {
        // Kept between frames by the closure, so each wobble remembers its own share of the
        // movement.
        var applied = Vector2.Zero;
        // The changes add up to the latest offset, so the offset must be zero at t = 1 for the
        // node to come back to rest. Linear replaces the default OutQuad, which would bunch the
        // swings at the start.
        return Tween.Float(0, 1, duration, t =>
        {
            var offset = offsetAt(t);
            move(offset - applied);
            applied = offset;
        }, node).SetEase(Ease.Linear);
    }
}
