namespace Lorpy.Meta;

/// <summary>The wood while it is about half full.</summary>
public sealed class WoodsStateNormal() : ResourceState(ResourceStateType.Normal, recoverSpeed: 2);
