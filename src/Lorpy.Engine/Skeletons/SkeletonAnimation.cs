namespace Lorpy.Engine;

/// <summary>A keyed animation with its events in order of time. Its duration is in seconds, and above zero.</summary>
public sealed record SkeletonAnimation(string Name, float Duration, Timeline[] Timelines, SkeletonEvent[] Events)
{
    internal void Apply(float time, Span<BonePose> pose)
    {
        foreach (var timeline in Timelines)
        {
            pose[timeline.Bone].Apply(timeline.Channel, timeline.ValueAt(time / Duration));
        }
    }
}
