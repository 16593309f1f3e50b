/*
 * Init must be called once the castle has its stats and its figure has bounds: it fixes the total,
 * the bar's size and the room to slide. OnUpdate then follows the castle's current hit points,
 * Draw fills the bar from the number last shown, and OnLateUpdate moves the label within the view.
 */
namespace Lorpy.BattleView;

/// <summary>The hit points floating above a castle, on a bar that empties. It slides along its castle to stay on screen.</summary>
public sealed class HPText : Label
{
    private const float ScreenMargin = 0.3f;

    private const float BarHeight = 1.1f;
    private const float LeastBarWidth = 4.8f;
    private const float BarPadding = 0.9f;
    private const float Rim = 0.11f;

    private static readonly Vector2 Lift = new(0, 0.3f);
    private static readonly Color Track = Color.Hex(0x6B5358);

    private Entity? entity;
    private Rect bar;
    private float homeX;
    private float slack;
    private int totalHP;
    /// <summary>
    /// No castle is expected at -1, so the first update writes the text.
    /// </summary>
    private int shownHP = -1;

    public void Init(Entity castle, EntityController view)
    {
        (entity, totalHP) = (castle, castle.stats.HP.finalValueInt);
        Position = view.GetCenterPosition() + new Vector2(0, view.GetBounds().Y / 2) + Lift;
        homeX = X;
        Text = $"{totalHP}/{totalHP}";
        // Measured while the text shows the full total on both sides, so that later, shorter
        // numbers fit.
        bar = Rect.Around(Rect.Center, new Vector2(Math.Max(LeastBarWidth, TextSize.X + BarPadding), BarHeight));
        // A castle 10 wide under a bar of 4.8 leaves 2.6 to slide each way; a narrower castle
        // leaves 0.
        slack = Math.Max(0, (view.GetBounds().X - bar.Width) / 2);
        OnUpdate();
    }

    protected override void Draw(DrawContext context)
    {
        var inside = bar.Inflate(-Rim);
        // 30 of 120 fills a quarter; the floor of 1 avoids dividing by a total of 0.
        var filled = inside.Width * Math.Clamp((float)shownHP / Math.Max(1, totalHP), 0, 1);
        var side = entity is { isMine: true } ? Theme.Leaf : Theme.Berry;
        var radius = inside.Height / 3;
        context.FillRect(bar, Theme.Outline, radius + Rim);
        context.FillRect(inside, Track, radius);
        context.FillRect(new Rect(inside.Min, inside.Size with { X = filled }), side, radius);
        base.Draw(context);
    }

    protected override void OnLateUpdate()
    {
        // A bar over the bare lane, its castle out of sight, would say nothing of what is on screen.
        var (view, reach) = (Camera.Main.View, (bar.Width / 2) + ScreenMargin);
        // Min and Max stand in for Math.Clamp, which throws when a narrow view puts the lower
        // bound above the upper.
        var onScreen = Math.Min(Math.Max(homeX, view.Left + reach), view.Right - reach);
        X = Math.Clamp(onScreen, homeX - slack, homeX + slack);
    }

    protected override void OnUpdate()
    {
        if (entity is not null && entity.currentHP != shownHP)
        {
            shownHP = entity.currentHP;
            Text = $"{shownHP}/{totalHP}";
        }
    }
}
