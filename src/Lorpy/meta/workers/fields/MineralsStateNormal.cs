namespace Lorpy.Meta;

/// <summary>The mineral field while it is about half full.</summary>
public sealed class MineralsStateNormal() : ResourceState(ResourceStateType.Normal, recoverSpeed: 1);
