namespace Lorpy.Meta;

/// <summary>The wood while it is nearly full.</summary>
public sealed class WoodsStateGood() : ResourceState(ResourceStateType.Good, recoverSpeed: 4);
