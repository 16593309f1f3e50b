namespace Lorpy.Battle;

/// <summary>What the cannon tells its figure and the mark of its reach.</summary>
public interface ICannonView : IFigure
{
    void Idle();

    /// <summary>The mark of the reach shows while the cannon is charged.</summary>
    void ShowRange(bool show);
}
