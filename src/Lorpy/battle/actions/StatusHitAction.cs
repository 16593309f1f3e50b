namespace Lorpy.Battle;

/// <summary>A flinch: the knockback and default poses in turn, a quarter of a second each.</summary>
public sealed class StatusHitAction() : TimedAction("statushit")
{
    private const int Flinches = 4;

    public void Init(Entity victim)
    {
        Init(victim, Fix64.One, null);
        Apply();
    }

    protected override void Apply()
    {
        var quarter = Math.Min((int)(elapsed * Flinches), Flinches - 1);
        entity!.PlayAnimation(quarter % 2 == 0 ? entity.config?.knockbackAnimation : entity.config?.defaultAnimation, loop: false);
    }
}
