namespace Lorpy.Screens;

/// <summary>A small animal that wanders about the village lawn by itself.</summary>
public abstract class Critter(string figure) : SkeletonNode(figure, "Idle")
{
    protected const float LawnBottom = -9;
    protected const float LawnTop = -3.7f;

    /// <summary>Critters have dice of their own, so that watching the village never changes what a chest or a draw gives.</summary>
    protected RandomGenerator Dice { get; } = new(Platform.Random.Range(0, int.MaxValue));

    protected Vector2 Velocity { get; set; }

    /// <summary>The figures are drawn facing left.</summary>
    public void SetDir(float speed) => FlipX = speed > 0;

    /// <summary>Starts an animation and answers its length.</summary>
    protected float Pose(string animation, bool loop)
    {
        Play(animation, loop);
        return DurationOf(animation);
    }

    protected void PickHeading()
    {
        Velocity = new Vector2(Dice.Range(-1.5f, 1.5f), Dice.Range(-0.5f, 0.5f));
        SetDir(Velocity.X);
    }

    protected void Wander()
    {
        Position += Velocity * Time.DeltaTime;
        Y = Math.Clamp(Y, LawnBottom, LawnTop);
        SortingOrder = VillageLayout.Depth(Y);
    }
}
