namespace Lorpy.Engine;

/// <summary>Works out where the bones of one figure are at a moment of an animation. Only drawing needs this.</summary>
internal sealed class SkeletonPose(SkeletonData data)
{
    private const float OffsetsPerHeight = 100;

    private readonly BonePose[] _pose = new BonePose[data.Bones.Length];
    private readonly BonePose[] _other = new BonePose[data.Bones.Length];
    private readonly Matrix3x2[] _transforms = new Matrix3x2[data.Bones.Length];

    /// <summary>Takes a point of a bone's part from the rest pose to the solved pose.</summary>
    public Matrix3x2 Transform(int bone) => _transforms[bone];

    public float Alpha(int bone) => _pose[bone].Alpha;

    /// <summary>Starts a pose from a moment of an animation; without an animation, from the rest pose.</summary>
    public void Set(SkeletonAnimation? animation, float time)
    {
        Array.Fill(_pose, BonePose.Rest);
        animation?.Apply(time, _pose);
    }

    /// <summary>Moves the pose towards a moment of another animation: all the way at weight 1.</summary>
    public void Mix(SkeletonAnimation animation, float time, float weight)
    {
        Array.Fill(_other, BonePose.Rest);
        animation.Apply(time, _other);
        for (var i = 0; i < _pose.Length; i++)
        {
            _pose[i] = BonePose.Lerp(_other[i], _pose[i], 1 - weight);
        }
    }

    /// <summary>Adds the ambient loops and carries each bone's movement down to its children.</summary>
    public void Solve(float ambientTime)
    {
        foreach (var loop in data.Ambience)
        {
            loop.Apply(ambientTime % loop.Duration, _pose);
        }

        var offsetUnit = new Vector2(data.Facing, 1) * data.Bounds.Height / OffsetsPerHeight;
        for (var i = 0; i < _pose.Length; i++)
        {
            var (_, parent, joint) = data.Bones[i];
            ref var pose = ref _pose[i];
            _transforms[i] = Matrix3x2.CreateScale(pose.Scale, joint)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(-data.Facing * pose.Rotation), joint);
            _transforms[i].Translation += pose.Offset * offsetUnit;
            if (parent >= 0)
            {
                _transforms[i] *= _transforms[parent];
                pose.Alpha *= _pose[parent].Alpha;
            }
        }
    }
}
