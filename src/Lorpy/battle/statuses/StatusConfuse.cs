namespace Lorpy.Battle;

/// <summary>The carrier's blows fall on its own side too.</summary>
public sealed class StatusConfuse(int frames) : EntityStatus(StatusType.Confuse, StatusAddType.Override, frames, "ConfuseStatus");
