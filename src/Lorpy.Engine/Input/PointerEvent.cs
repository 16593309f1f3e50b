namespace Lorpy.Engine;

/// <summary>The pointer as a widget sees it, in screen pixels.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="PressPosition">Where the press began.</param>
/// <param name="Delta">How far it moved since the last event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);
