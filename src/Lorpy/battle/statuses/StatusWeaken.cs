namespace Lorpy.Battle;

/// <summary>The hostile twin of a strengthening.</summary>
public sealed class StatusWeaken(int frames, StatModifiers modifiers)
    : StatusStengthen(StatusType.Weaken, "PowerDownStatus", frames, modifiers);
