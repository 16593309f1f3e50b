namespace Lorpy.BattleView;

public sealed class UnitCardView : Button
{
    public UnitCard? unitCard { get; set; }
}
