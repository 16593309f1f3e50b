namespace Lorpy.Meta;

/// <summary>The mineral field while it runs low.</summary>
public sealed class MineralsStateBad() : ResourceState(ResourceStateType.Bad, recoverSpeed: 0.5f);
