namespace Lorpy.Engine;

/// <summary>How far one bone is from its rest pose, in the units of <see cref="BoneChannel"/>.</summary>
internal record struct BonePose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha)
{
    public static readonly BonePose Rest = new(Vector2.Zero, 0, Vector2.One, 1);

    /// <summary>Turns the short way round. Alpha is not blended, or a part that the new pose hides would glimmer through.</summary>
    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector2.Lerp(from.Offset, to.Offset, t),
        to.Rotation + (MathF.IEEERemainder(from.Rotation - to.Rotation, 360) * (1 - t)),
        Vector2.Lerp(from.Scale, to.Scale, t),
        to.Alpha);

    public void Apply(BoneChannel channel, float value)
    {
        switch (channel)
        {
            case BoneChannel.X:
                Offset += new Vector2(value, 0);
                break;
            case BoneChannel.Y:
                Offset += new Vector2(0, value);
                break;
            case BoneChannel.Rotate:
                Rotation += value;
                break;
            case BoneChannel.Scale:
                Scale *= value;
                break;
            case BoneChannel.ScaleX:
                Scale *= new Vector2(value, 1);
                break;
            case BoneChannel.ScaleY:
                Scale *= new Vector2(1, value);
                break;
            case BoneChannel.Squash:
                Scale *= new Vector2(2 - value, value);
                break;
            case BoneChannel.Alpha:
                Alpha *= value;
                break;
        }
    }
}
