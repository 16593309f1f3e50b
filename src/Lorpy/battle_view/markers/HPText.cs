namespace Lorpy.BattleView;

/// <summary>The hit points floating above a castle.</summary>
public sealed class HPText : Label
{
    /// <summary>How far the text slides from its castle to stay on screen.</summary>
    private const float MaxSlide = 4;
    private const float ScreenMargin = 0.3f;

    private Entity? entity;
    private float homeX;
    private int totalHP;
    private int shownHP = -1;

    public void Init(Entity castle)
    {
        (entity, totalHP) = (castle, castle.stats.HP.finalValueInt);
        Position = castle.GetCenter() + new Vector2(0, castle.controller?.GetBounds().Y / 2 ?? 0);
        homeX = X;
        OnUpdate();
    }

    protected override void OnLateUpdate()
    {
        var (view, reach) = (Camera.Main.View, (TextSize.X / 2) + ScreenMargin);
        var inView = Math.Min(Math.Max(homeX, view.Left + reach), view.Right - reach);
        X = Math.Clamp(inView, homeX - MaxSlide, homeX + MaxSlide);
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
