namespace Lorpy.Battle;

/// <summary>Something one player sends to the other.</summary>
public interface IMultiplayerMessage
{
    object? data { get; }
}
