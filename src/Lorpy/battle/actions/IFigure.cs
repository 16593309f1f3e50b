namespace Lorpy.Battle;

/// <summary>Something that shows an animation whose time the battle moves itself, one logic frame at a time.</summary>
public interface IFigure
{
    /// <summary>Shows the first pose of the animation, and holds it there until <see cref="SeekAnimation"/> moves it.</summary>
    void HoldAnimation(string name);

    void SeekAnimation(float seconds);
}
