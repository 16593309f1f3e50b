namespace Lorpy.Battle;

/// <summary>The icon of the frozen state.</summary>
public sealed class StatusFrozen(int frames) : EntityStatus(StatusType.Frozen, StatusAddType.Override, frames, "FrozenStatus");
