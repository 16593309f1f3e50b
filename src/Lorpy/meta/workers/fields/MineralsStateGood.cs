namespace Lorpy.Meta;

/// <summary>The mineral field while it is nearly full.</summary>
public sealed class MineralsStateGood() : ResourceState(ResourceStateType.Good, recoverSpeed: 2);
