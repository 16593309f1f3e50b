namespace Lorpy.Tests;

/// <summary>A short random play from each profile. <c>./bench random</c> plays for longer, and replays a seed.</summary>
public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARandomPlayerBreaksNothingAndIsNeverStuck(int seed)
    {
        using var player = new RandomPlayer(seed, new Coverage());
        player.Play(actions: 600);
    }
}
