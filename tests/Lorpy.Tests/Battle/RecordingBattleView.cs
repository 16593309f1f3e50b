/*
 * Stands in for the screen in a battle, so that a test can run one without graphics and ask
 * afterwards what the battle tried to show. Calls on the view and on the figures it hands out end
 * in Note, which files the current logic frame under a text key. Figures share their view's
 * record, so a count covers all fighters, castles and cannons together. Told and FramesOf look a
 * key up exactly as it was noted.
 */
namespace Lorpy.Tests;

/// <summary>Shows a battle to nobody: it notes what it is told, and calls back at once where the battle waits for it.</summary>
public sealed class RecordingBattleView : IBattleView
{
    /// <summary>
    /// Maps a key to the frames in which it was noted. A frame appears twice if the same thing was
    /// told twice in it, so the length of the list is the number of calls.
    /// </summary>
    private readonly Dictionary<string, List<int>> _told = [];

    /// <summary>How many times it was told something, by the name of the call and its first word, as "PlayEffect EffectsCannon".</summary>
    public int Told(string what) => FramesOf(what).Count;

    /// <summary>The logic frames in which it was told that, in order.</summary>
    public List<int> FramesOf(string what) => _told.GetValueOrDefault(what) ?? [];

    public IEntityView ShowFighter(CharacterRow row, bool flip) => Note(new Figure(this), "ShowFighter");

    public IEntityView ShowCastle(string template) => Note(new Figure(this), "ShowCastle");

    public void CastleBuilt(EntityCastle castle) => Note("CastleBuilt");

    public ICannonView ShowCannon(EntityCastle castle, float reach) => Note(new Figure(this), "ShowCannon");

    public void Recycle(IEntityView figure, string template) => Note("Recycle");

    /// <summary>
    /// The effect's name is part of the key, so "PlayEffect" alone finds nothing; ask for
    /// "PlayEffect EffectsCannon".
    /// </summary>
    public void PlayEffect(string name, Vector2 position) => Note($"PlayEffect {name}");

    public void DropFireball(Vector2 target, float seconds) => Note("DropFireball");

    public void ExplodeFireball(Vector2 target) => Note("ExplodeFireball");

    public void ShowCombo() => Note("ShowCombo");

    public void SetCameraRange(float distance) => Note("SetCameraRange");

    /// <summary>
    /// The battle waits for the pan to finish, so the callback runs before this returns. The call
    /// itself leaves no note.
    /// </summary>
    public void PanAcross(float outSeconds, float backSeconds, Action onComplete) => onComplete();

    public void EnableCameraControls(bool enabled) => Note("EnableCameraControls");

    public void MoveCamera(float x, float seconds) => Note("MoveCamera");

    public void Release() => Note("Release");

    /// <summary>
    /// Returns its argument so that a Show method can note the call and hand over the new figure in
    /// one expression.
    /// </summary>
    private T Note<T>(T figure, string what)
    {
        Note(what);
        return figure;
    }

    private void Note(string what)
    {
        if (!_told.TryGetValue(what, out var frames))
        {
            // The new list goes into the dictionary and into the local at once, so the Add below
            // reaches the stored list.
            _told[what] = frames = [];
        }

        frames.Add(BattleData.logicFrame);
    }

    /// <summary>Any figure at all: a fighter's, a castle's or the cannon's.</summary>
    private sealed class Figure(RecordingBattleView view) : IEntityView, ICannonView
    {
        public void HoldAnimation(string name) => view.Note("HoldAnimation");

        public void SeekAnimation(float seconds) => view.Note("SeekAnimation");

        public void PlaceAt(FixVector3 position) => view.Note("PlaceAt");

        public void FlipX(bool flip) => view.Note("FlipX");

        /// <summary>
        /// The callback is not invoked and the name is left out of the key.
        /// </summary>
        public void PlayAnimation(string name, bool loops, float timeScale, Action? callback) => view.Note("PlayAnimation");

        public void SetSkin(string skin) => view.Note("SetSkin");

        public void SetAlpha(float alpha, float duration) => view.Note("SetAlpha");

        public void SetColor(Color color) => view.Note("SetColor");

        public void PlayScaleAnimation(float scale, float duration) => view.Note("PlayScaleAnimation");

        public void ShowStatusIcon(string name, bool show) => view.Note("ShowStatusIcon");

        public void PlayJumpAnimation(float duration) => view.Note("PlayJumpAnimation");

        public void StopJumpAnimation() => view.Note("StopJumpAnimation");

        public void Flinch() => view.Note("Flinch");

        public void PlaySound(string name) => view.Note("PlaySound");

        public void PlayImpactEffect(string name) => view.Note($"PlayImpactEffect {name}");

        public void PlayAttachedEffect(string name, bool onTop) => view.Note($"PlayAttachedEffect {name}");

        public void PlayDeathEffect() => view.Note("PlayDeathEffect");

        public void PlayBurstEffect(string name) => view.Note($"PlayBurstEffect {name}");

        public void PlayExplosion(bool fromCentre) => view.Note("PlayExplosion");

        /// <summary>
        /// Only the animation is part of the key; calls with different skins are counted together.
        /// </summary>
        public void PlayShieldEffect(string animation, string skin) => view.Note($"PlayShieldEffect {animation}");

        public void Idle() => view.Note("Idle");

        public void ShowRange(bool show) => view.Note("ShowRange");
    }
}
