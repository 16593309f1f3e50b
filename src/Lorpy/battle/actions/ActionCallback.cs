namespace Lorpy.Battle;

/// <summary>Runs when a timed action ends.</summary>
public delegate void ActionCallback();
