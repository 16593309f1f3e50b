namespace Lorpy.BattleView;

/// <summary>Marks a projectile in a scene; blows land by animation events, so it does nothing itself.</summary>
public sealed class Bullet : Node;
