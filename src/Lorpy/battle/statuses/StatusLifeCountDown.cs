namespace Lorpy.Battle;

/// <summary>The carrier dies when this comes off.</summary>
public sealed class StatusLifeCountDown(int frames) : EntityStatus(StatusType.LifeCountDown, StatusAddType.Add, frames)
{
    protected override void Revert(Entity carrier) => carrier.currentHP = 0;
}
