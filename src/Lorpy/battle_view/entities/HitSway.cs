namespace Lorpy.BattleView;

/// <summary>The instant in which whoever is hit reddens and sways. A rest follows, so that a rain of blows blinks.</summary>
public struct HitSway
{
    private const float Seconds = 0.36f;
    private const float RedSeconds = 0.15f;
    private const float RestSeconds = 0.6f;

    private static readonly Color Red = Color.Hex(0xFFB0A0);

    private float _restLeft;

    /// <summary>From 1 at the blow to 0 when it has passed.</summary>
    public readonly float Strength => Math.Max(0, 1 - (Elapsed / Seconds));

    public readonly Color Tint => Elapsed < RedSeconds ? Red : Color.White;

    private readonly float Elapsed => RestSeconds - _restLeft;

    public void Start() => _restLeft = _restLeft > 0 ? _restLeft : RestSeconds;

    public void Advance(float seconds) => _restLeft = Math.Max(0, _restLeft - seconds);
}
