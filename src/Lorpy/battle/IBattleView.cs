namespace Lorpy.Battle;

/// <summary>
/// What a battle tells whoever shows it. The simulation reads nothing back, and the one answer, the end of the opening pan,
/// lets the first logic frame begin: how long the pan takes on screen changes when that frame comes, never what happens in it
/// or after, so a battle plays out the same whether it is drawn or not.
/// </summary>
public interface IBattleView
{
    /// <summary>A figure for a fighter of that row, mirrored when its art faces away from the way it marches.</summary>
    IEntityView ShowFighter(CharacterRow row, bool flip);

    IEntityView ShowCastle(string template);

    /// <summary>The castle stands and has its hit points: it gets its wear and the bar above it.</summary>
    void CastleBuilt(EntityCastle castle);

    /// <summary>The cannon on top of the player's castle, and the mark of its reach.</summary>
    ICannonView ShowCannon(EntityCastle castle, float reach);

    /// <summary>Takes a figure back once its fighter has left the field; it may serve another next.</summary>
    void Recycle(IEntityView figure, string template);

    /// <summary>An effect above everything, that stays where it is played.</summary>
    void PlayEffect(string name, Vector2 position);

    /// <summary>
    /// The fireball starts a fall that takes <paramref name="seconds"/> of battle time; it lands with <see cref="ExplodeFireball"/>,
    /// in the order they were dropped.
    /// </summary>
    void DropFireball(Vector2 target, float seconds);

    void ExplodeFireball(Vector2 target);

    /// <summary>The cheer for the same unit sent out three times running.</summary>
    void ShowCombo();

    /// <summary>How far the camera may travel along the lane.</summary>
    void SetCameraRange(float distance);

    /// <summary>The opening look along the lane. The battle starts when it calls back.</summary>
    void PanAcross(float outSeconds, float backSeconds, Action onComplete);

    void EnableCameraControls(bool enabled);

    void MoveCamera(float x, float seconds);

    /// <summary>The battle is over for good, and nothing it started may call back any more.</summary>
    void Release();
}
