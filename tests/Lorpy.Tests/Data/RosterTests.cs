/*
 * Launches the game to its title so that the tables are loaded, then compares what units, stage
 * enemies and non-bio units use with the full enums.
 */
namespace Lorpy.Tests;

/// <summary>Checks of the shipped tables as a design, beyond what the content build refuses.</summary>
public sealed class RosterTests
{
    [Fact]
    public void ThePlayerMeetsEveryAiAndEveryAbility()
    {
        using var driver = new GameDriver().LaunchToTitle();
        var config = ConfigManager.Instance;
        var met = config.GetAllStages().SelectMany(stage => stage.GetAllStageEnemies()).Select(wave => config.GetEnemy(wave.enemyId)!);
        List<CharacterRow> cast = [.. config.GetAllUnit(), .. met, .. config.GetAllNonBioUnits()];

        // Except leaves the values that no row uses, so a newly added AI class fails here until
        // some character has it.
        Assert.Equal([AIClass.None], Enum.GetValues<AIClass>().Except(cast.Select(row => row.AIClass)));
        Assert.Equal(
            [AbilityType.None, AbilityType.Shooter, AbilityType.ExlierEmpty],
            Enum.GetValues<AbilityType>().Except(cast.SelectMany(row => row.abilities).Select(ability => ability.type)));
    }
}
