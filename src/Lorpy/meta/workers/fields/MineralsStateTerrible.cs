namespace Lorpy.Meta;

/// <summary>The mineral field while it is all but bare.</summary>
public sealed class MineralsStateTerrible() : ResourceState(ResourceStateType.Terrible, recoverSpeed: 0.1f);
