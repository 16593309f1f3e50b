namespace Lorpy.BattleView;

/// <summary>The hit points floating above a castle.</summary>
public sealed class HPText : Label
{
    private Entity? entity;
    private int totalHP;
    private int shownHP = -1;

    public void Init(Entity castle)
    {
        (entity, totalHP) = (castle, castle.stats.HP.finalValueInt);
        Position = castle.GetCenter() + new Vector2(0, castle.controller?.GetBounds().Y / 2 ?? 0);
        OnUpdate();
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
