namespace Lorpy.Battle;

/// <summary>
/// What an entity tells its figure: where to stand, what to play and how to look. It reads nothing back. The one answer is the
/// callback of <see cref="PlayAnimation"/>, which only a castle's shake from a blow passes, to stand the castle idle again when
/// the shake ends. A castle is only ever idle or shaking, and no rule tells the two apart, so when that answer comes, or
/// whether it comes at all, decides nothing.
/// </summary>
public interface IEntityView : IFigure
{
    /// <summary>The figure stands on the body's front edge, by its feet; those lower on the lane are drawn in front.</summary>
    void PlaceAt(FixVector3 position);

    void FlipX(bool flip);

    /// <summary>A looping animation calls back at the end of every loop.</summary>
    void PlayAnimation(string name, bool loops, float timeScale, Action? callback);

    void SetSkin(string skin);

    void SetAlpha(float alpha, float duration);

    void SetColor(Color color);

    void PlayScaleAnimation(float scale, float duration);

    void ShowStatusIcon(string name, bool show);

    /// <summary>The hops of a knockback, which only the figure makes: the entity keeps its height.</summary>
    void PlayJumpAnimation(float duration);

    void StopJumpAnimation();

    /// <summary>A blow has landed.</summary>
    void Flinch();

    /// <summary>A sound from the fighter's own voice, so that one fighter does not drown another.</summary>
    void PlaySound(string name);

    /// <summary>An effect where blows land, on the front edge at half height.</summary>
    void PlayImpactEffect(string name);

    /// <summary>An effect that goes along with the figure, above it or above everything.</summary>
    void PlayAttachedEffect(string name, bool onTop);

    void PlayDeathEffect();

    /// <summary>A burst from the middle of the body, above everything.</summary>
    void PlayBurstEffect(string name);

    /// <summary>The blast of a fighter that blows itself up, from its middle or from its feet.</summary>
    void PlayExplosion(bool fromCentre);

    /// <summary>A shield takes a blow: <paramref name="animation"/> tells how it fares.</summary>
    void PlayShieldEffect(string animation, string skin);
}
