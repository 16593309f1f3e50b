namespace Lorpy.Screens;

/// <summary>A bare picture of an enemy that can be clicked.</summary>
public sealed class EnemyCell : Button
{
    public Image image => field ??= Find<Image>("Image");
}
