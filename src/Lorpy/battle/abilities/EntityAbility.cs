namespace Lorpy.Battle;

/// <summary>A rule that a battle entity carries.</summary>
public class EntityAbility
{
    public AbilityRow config { get; set; } = new();

    public AbilityType type => config.abilityType;

    public static EntityAbility CreateSingleAttackAbility() => new();

    public static EntityAbility CreateAreaAttackAbility() => new();

    public string GetLocalizedName() => config.name.Localization();

    public string GetLocalizedDescription() => config.description.Localization();
}
