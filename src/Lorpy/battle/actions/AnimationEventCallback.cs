namespace Lorpy.Battle;

/// <summary>Runs when a stepped animation passes one of its events; <paramref name="data"/> is absent for a bare event.</summary>
public delegate void AnimationEventCallback(string name, SpineAniEventCallbackData? data);
