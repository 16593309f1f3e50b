namespace Lorpy.BattleView;

/// <summary>Shows what a castle has been through: it smokes when half gone, and keels over in a cloud of dust when it falls.</summary>
public sealed class CastleWear(Entity castle, SpriteNode walls) : Node
{
    private const float FallSeconds = 0.7f;
    private const float FallDegrees = 9;

    private static readonly Vector2 FallenScale = new(1.04f, 0.6f);

    private readonly ParticleEmitter _smoke = EffectTemplates.Smoulder();
    private bool _hasFallen;

    protected override void OnCreate()
    {
        WorldPosition = walls.Bounds.Center;
        Add(_smoke.Inactive());
    }

    protected override void OnUpdate()
    {
        _smoke.Active = castle.currentHP * 2 <= castle.stats.HP.finalValueInt;
        if (_hasFallen == castle.IsDie())
        {
            return;
        }

        // A continued battle raises the castle again.
        _hasFallen = !_hasFallen;
        var awayFromLane = walls.LocalBounds.Center.X > 0 ? -FallDegrees : FallDegrees;
        walls.TweenScale(_hasFallen ? FallenScale : Vector2.One, FallSeconds).SetEase(Ease.OutBounce);
        walls.TweenRotation(_hasFallen ? awayFromLane : 0, FallSeconds);
        if (_hasFallen)
        {
            Add(EffectTemplates.Collapse()).SortingOrder = EffectsManager.TopOrder;
        }
    }
}
