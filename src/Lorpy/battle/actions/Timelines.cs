namespace Lorpy.Battle;

/// <summary>
/// The length and events of a figure's animation, from the rig itself. The fight is timed by them, so they are read the
/// same whether anything is drawn or not.
/// </summary>
public static class Timelines
{
    public static SkeletonAnimation? Of(string figure, string animation) => Assets.Skeleton(figure)?.FindAnimation(animation);
}
