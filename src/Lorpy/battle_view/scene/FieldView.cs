/*
 * Each call from the simulation is passed to one of three helpers: the character manager makes and
 * pools figures, the effects manager plays effects, and the battle camera moves. The castle steps
 * have an order: ShowCastle makes the figure, and CastleBuilt and ShowCannon then read it from the
 * castle's view, which must be set by that time.
 */
namespace Lorpy.BattleView;

/// <summary>Shows one battle as its simulation tells it: builds the figures, plays the effects and moves the camera.</summary>
public sealed class FieldView : IBattleView
{
    private const float RangeLineY = -4;

    private static readonly Vector2 CannonOffset = new(3, 7);

    private readonly BattleCamera camera = BattleCamera.Current;
    private readonly EffectsManager effects = new();
    private readonly CharacterManager characters;

    /// <summary>
    /// Set here because a field initialiser cannot read another instance field; figures and field
    /// effects share this one manager.
    /// </summary>
    public FieldView() => characters = new CharacterManager(effects);

    public IEntityView ShowFighter(CharacterRow row, bool flip) => characters.SpawnFighterView(row, flip);

    public IEntityView ShowCastle(string template) => characters.SpawnCastleView(template);

    public void CastleBuilt(EntityCastle castle)
    {
        var view = (EntityCastleController)castle.view!;
        view.ShowWearOf(castle);
        (characters.SpawnSceneObject("HPText") as HPText)?.Init(castle, view);
    }

    public ICannonView ShowCannon(EntityCastle castle, float reach)
    {
        var walls = (EntityCastleController)castle.view!;
        var cannon = characters.SpawnSceneObject("Cannon", walls.Walls);
        var rangeLine = characters.SpawnSceneObject("CannonAttackRangeLine") as CannonAttackRangeLine;
        // The cannon is a child of the walls but is placed in world space, so the offset counts
        // from the castle's position.
        cannon?.WorldPosition = walls.Position + CannonOffset;
        // The reach runs towards lower x, the enemy's side: a castle at 20 with a reach of 12 puts
        // the line at 8.
        rangeLine?.Position = new Vector2(walls.X - reach, RangeLineY);
        // The skeleton may be the template's root or lie below it; CannonFigure accepts null for
        // either part.
        return new CannonFigure(cannon as SkeletonNode ?? cannon?.FindInChildren<SkeletonNode>(), rangeLine);
    }

    /// <summary>
    /// The template must be the asset path the figure was spawned from, as it is the pool's key and
    /// a later fighter of that path receives this figure.
    /// </summary>
    public void Recycle(IEntityView figure, string template) => characters.Recycle((EntityController)figure, template);

    public void PlayEffect(string name, Vector2 position) => effects.PlayParticleEffects(name, position, null, EffectsManager.TopOrder);

    public void DropFireball(Vector2 target, float seconds) => effects.PlayFireballMissileEffects(target, seconds);

    public void ExplodeFireball(Vector2 target) => effects.PlayFireballExplosionEffects(target);

    public void ShowCombo() => effects.PlayComboEffects(Camera.Main.Position);

    public void SetCameraRange(float distance) => camera.SetRange(distance);

    public void PanAcross(float outSeconds, float backSeconds, Action onComplete) => camera.PanAcross(outSeconds, backSeconds, onComplete);

    public void EnableCameraControls(bool enabled) => camera.EnableControls(enabled);

    public void MoveCamera(float x, float seconds) => camera.MoveTo(x, seconds, null);

    public void Release() => camera.StopMoving();
}
