/*
 * Computes each mote's place, sway and opacity afresh on every draw, from elapsed time and the
 * mote's index alone, so no state is kept per mote. The constructor settles the sprite and the
 * direction once, and Draw draws nothing when no sprite was found.
 */
namespace Lorpy.BattleView;

/// <summary>What drifts through the air of a place: its "_falling" or its "_rising" sprite.</summary>
public sealed class Weather : Node
{
    private const int Motes = 30;
    private const float SlowestSpeed = 0.35f;
    private const float MoteScale = 0.65f;
    private const float Breeze = 0.5f;
    private const float FadeShare = 0.15f;

    // Steps that never repeat spread the motes evenly without a generator.
    private static readonly Vector3 Scatter = new(0.8192f, 0.6710f, 0.5497f);
    private static readonly Rect Air = new(-30, -4, 60, 19);

    private readonly Sprite? _sprite;
    private readonly bool _rises;

    public Weather(string place)
    {
        _rises = Assets.Has(AssetKind.Sprite, $"{place}_rising");
        _sprite = Assets.Sprite(_rises ? $"{place}_rising" : $"{place}_falling");
    }

    protected override void Draw(DrawContext context)
    {
        for (var i = 0; _sprite is not null && i < Motes; i++)
        {
            var seed = Scatter * i;
            // Runs from 1 to just under 2 and scales both speed and size, so bigger motes also
            // move faster.
            var nearness = 1 + (seed.Z % 1);
            var travelled = Time.Elapsed * SlowestSpeed * nearness;
            var along = (seed.Y + (travelled / Air.Height)) % 1;
            var across = (seed.X + (travelled * Breeze / Air.Width)) % 1;
            var sway = MathF.Sin((travelled * 2) + i);
            var position = Air.Min + (Air.Size * new Vector2(across, _rises ? along : 1 - along)) + new Vector2(sway / 2, 0);
            // Opacity ramps over the first and last 15% of the path, so the jump from end to start
            // happens unseen. An along of 0.03 gives 0.2.
            var alpha = Math.Min(1, Math.Min(along, 1 - along) / FadeShare);
            var place = Matrix3x2.CreateRotation(sway) * Matrix3x2.CreateTranslation(position);
            var box = Rect.Around(Vector2.Zero, _sprite.WorldSize * nearness * MoteScale);
            context.DrawSprite(_sprite, box, place, Color.White.WithAlpha(alpha));
        }
    }
}
