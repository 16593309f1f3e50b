namespace Lorpy.Battle;

/// <summary>Cuts a number of frames from every card's recharge.</summary>
public sealed class CastleEffectRechargeTimeMinus : CastleEffect
{
    public int minusTime { get; set; }

    protected override void Init(string[] parameters) => minusTime = ReadIntegers(parameters, 1)[0];
}
