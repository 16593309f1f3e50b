namespace Lorpy.Meta;

/// <summary>The wood while it runs low.</summary>
public sealed class WoodsStateBad() : ResourceState(ResourceStateType.Bad, recoverSpeed: 1);
