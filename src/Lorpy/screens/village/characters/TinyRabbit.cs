/*
 * Alternates the rabbit between jumping and resting for as long as its routine runs. Behave rolls
 * a pose, starts it and waits for the time it answers, while OnUpdate moves the rabbit only when
 * _jumping is set.
 */
using System.Collections;

namespace Lorpy.Screens;

/// <summary>Lollops about, rests, nibbles and sits up to look round.</summary>
public sealed class TinyRabbit() : Critter("VillageRabbit")
{
    private const float Range = 35;
    private const float ReturnX = 15;
    private const float ReturnSeconds = 0.6f;

    private bool _jumping;

    // Each of these answers how long its animation takes.
    public float ChangeToJump()
    {
        _jumping = true;
        PickHeading();
        return Pose("Jump", loop: true);
    }

    public float ChangeToIdle() => Pose("Idle", loop: true);

    public float ChangeToIdleHeadUp() => Pose("Idle3", loop: true);

    public float ChangeToThink() => Pose("Idle2", loop: false);

    protected override void OnStart() => StartRoutine(Behave());

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_jumping)
        {
            return;
        }

        Wander();
        if (MathF.Abs(X) > Range)
        {
            // Past the range it reappears nearer in on the same side, 35.1 becoming 15 and -35.1
            // becoming -15, and fades in to soften the jump. Its heading is kept.
            X = MathF.CopySign(ReturnX, X);
            Alpha = 0;
            this.TweenAlpha(1, ReturnSeconds);
        }
    }

    private IEnumerator Behave()
    {
        while (true)
        {
            // Cleared before each roll, so that only ChangeToJump lets the rabbit move and the
            // resting poses stay put.
            _jumping = false;
            yield return Wait.Seconds(Dice.Range(0, 6) switch
            {
                3 => ChangeToIdle() + Dice.Range(2f, 6f),
                4 => ChangeToIdleHeadUp(),
                5 => ChangeToThink(),
                _ => ChangeToJump(),
            });
        }
    }
}
