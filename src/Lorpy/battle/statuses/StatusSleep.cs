namespace Lorpy.Battle;

/// <summary>The icon of the sleeping state.</summary>
public sealed class StatusSleep(int frames) : EntityStatus(StatusType.Sleep, StatusAddType.Override, frames, "SleepStatus");
