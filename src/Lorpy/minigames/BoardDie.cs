using System.Globalization;

namespace Lorpy.Minigames;

/// <summary>The big die of both board games.</summary>
public static class BoardDie
{
    /// <summary>How long the number is left to be read before the figure sets off.</summary>
    public const float ReadSeconds = 0.5f;

    private const int Faces = 6;

    public static SkeletonNode Create() => new SkeletonNode("AdventureDie").Named("Dice").Scaled(100);

    /// <summary>A number from 1 to 6, or <paramref name="forced"/> when that is not 0.</summary>
    public static int Roll(int forced) => forced != 0 ? forced : Platform.Random.Range(1, Faces + 1);

    /// <summary>Plays the toss, and calls back as the die comes to rest on its number.</summary>
    public static void Toss(this SkeletonNode die, string animation, int number, Action onLanded)
    {
        die.Active = true;
        Game.Instance.PlaySound("dice_roll", 1);
        die.Play(animation, onComplete: () =>
        {
            die.Play(number.ToString(CultureInfo.InvariantCulture), loop: true);
            onLanded();
        });
    }
}
