namespace Lorpy.Battle;

/// <summary>Gives deploys of one unit a chance of a free second copy.</summary>
public sealed class CastleEffectExtraUnit : CastleEffect
{
    public int chance { get; set; }

    public int targetUnitId { get; set; }

    protected override void Init(string[] parameters)
    {
        var values = ReadIntegers(parameters, 2);
        (chance, targetUnitId) = (values[0], values[1]);
    }
}
