namespace Lorpy.Meta;

/// <summary>The wood while it is all but bare.</summary>
public sealed class WoodsStateTerrible() : ResourceState(ResourceStateType.Terrible, recoverSpeed: 0.5f);
