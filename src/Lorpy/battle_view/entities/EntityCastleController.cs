namespace Lorpy.BattleView;

/// <summary>The view of a castle: a sprite that shakes when it is hit.</summary>
public sealed class EntityCastleController : EntityController
{
    private const float ShakeSeconds = 0.4f;
    private const float ShakeStrength = 0.2f;

    private Node spawnTransfrom = null!;
    private SpriteNode sprite = null!;

    /// <summary>What stands on these shakes and falls with them.</summary>
    public Node Walls => sprite;

    protected override Node Body => sprite;

    public override void Init(int artDirection)
    {
        var castle = Children[0];
        spawnTransfrom = castle.Find("Spawn");
        sprite = castle.Find<SpriteNode>("Base");
    }

    public Vector2 GetSpawnPosition() => spawnTransfrom.WorldPosition;

    public override Vector2 GetBounds() => sprite.Bounds.Size;

    /// <summary>Taken from the sprite, since each castle reaches away from the field to its own side.</summary>
    public override Vector2 GetCenterPosition() => sprite.Bounds.Center;

    public override Vector2 GetPositionForward() => Position + new Vector2(faceDirection * GetBounds().X / 2, 0);

    public override void PlayAnimation(string name, bool loops, float timeScale, Action? callback = null)
    {
        if (name == "Hit")
        {
            sprite.Shake(new Vector2(ShakeStrength, 0), ShakeSeconds).OnComplete(callback);
        }
    }

    public void ShowWearOf(Entity castle) => Add(new CastleWear(castle, sprite));

    public override void SetSpeed(float value) => base.SetSpeed(0);

    public override void SetMoveBack(float distance, float time)
    {
        // A castle stays where it was built.
    }
}
