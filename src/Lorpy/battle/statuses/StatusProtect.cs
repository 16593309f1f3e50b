namespace Lorpy.Battle;

/// <summary>Blows do nothing unless the attacker can pierce protection.</summary>
public sealed class StatusProtect(int frames, bool showIcon)
    : EntityStatus(StatusType.Protect, StatusAddType.Ignore, frames, showIcon ? "ProtectStatus" : null)
{
    protected override void Expire(Entity carrier) => carrier.Idle();
}
