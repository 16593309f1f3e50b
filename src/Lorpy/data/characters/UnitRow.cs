using System.Globalization;

namespace Lorpy.Data;

/// <summary>One form of one of the player's units.</summary>
public sealed class UnitRow : CharacterRow
{
    public UnitRarity rarity { get; set; }

    /// <summary>The family: all forms of a unit share it.</summary>
    public int group { get; set; }

    public int maxLevel { get; set; }

    /// <summary>Elixir per deploy.</summary>
    public int cost { get; set; }

    public int evolveLevel { get; set; }

    public int evolveTo { get; set; }

    /// <summary>Start value, first step, step increase and multiplier, separated by commas.</summary>
    public string upgradeCost { get; set; } = "";

    /// <summary>The price of evolving, as "item:count".</summary>
    public string evolveItems { get; set; } = None;

    /// <summary>The item that a duplicate turns into, and that upgrades the unit.</summary>
    public int relatedItem { get; set; }

    /// <summary>Logic frames until the card can be played again.</summary>
    public int rechargingTime { get; set; }

    public string comboAbility { get; set; } = "";

    /// <summary>The most that may be alive at once; 0 for no limit.</summary>
    public int countLimits { get; set; }

    public EntityAbility? comboAbilityEntity { get; private set; }

    public override void Init()
    {
        base.Init();
        comboAbilityEntity = AbilityConfigParser.ParseSingleAbility(comboAbility);
    }

    public string GetAvatarPath() => $"unit_avatar_{id}";

    public EntityAbility? GetAbility(AbilityType type) => abilities.Find(ability => ability.type == type);

    public EntityAbility? GetComboAbility() => comboAbilityEntity;

    public Cost? GetEvolveCost() => !evolveItems.Contains(None) && evolveItems.Split(':') is [var item, var count, ..]
        ? new Cost(int.Parse(item, CultureInfo.InvariantCulture), int.Parse(count, CultureInfo.InvariantCulture))
        : null;

    public ItemRow? GetRelatedItemRow() => ConfigManager.Instance.GetItem(relatedItem);
}
