namespace Lorpy.Battle;

/// <summary>The values that an animation event carries.</summary>
public readonly record struct SpineAniEventCallbackData(string name, float floatValue, int intValue, string? stringValue);
