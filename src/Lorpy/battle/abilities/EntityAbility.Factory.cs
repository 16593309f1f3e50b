/*
 * Builds abilities in two ways. New parses one configuration entry: it splits the text, finds the
 * row, lets Instantiate choose the class and then fills in attributes, chance and parameters. The
 * Create methods go through BuiltIn, which uses a fixed row id, a chance of 100 and no Init call.
 * Both set config, from which the ability's type is read, so an ability must come from one of them
 * before its type is used.
 */
using System.Globalization;

namespace Lorpy.Battle;

// Where abilities come from: entries of a row's ability cell, and the few that the battle hands out itself.
public abstract partial class EntityAbility
{
    private const int EntryGroups = 4;
    private const int BossRowId = 100;
    private const int MetalRowId = 116;
    private const int StrongAgainstRowId = 118;
    private const int SingleAttackRowId = 130;
    private const int AreaAttackRowId = 131;
    private const int ProtectRowId = 145;

    /// <summary>Reads <c>[row id][attributes][chance][parameters]</c>, such as <c>[12][Fire|Ice][30][150|true]</c>.</summary>
    /// <exception cref="FormatException">A number, the row id or a parameter is wrong.</exception>
    /// <exception cref="ArgumentException">An attribute is unknown.</exception>
    public static EntityAbility? New(string entry)
    {
        // The sample entry splits into "[12", "[Fire|Ice", "[30", "[150|true" and an empty tail,
        // five pieces of which four are used. An entry such as "[12]" gives only two and is
        // dropped without a log line.
        var pieces = entry.Split(']', StringSplitOptions.TrimEntries);
        if (pieces.Length < EntryGroups)
        {
            return null;
        }

        // Catches text that stands outside the brackets. Empty pieces pass here, and the parsing
        // below deals with them.
        if (pieces.Take(EntryGroups).Any(piece => piece.Length > 0 && piece[0] != '['))
        {
            Log.Error("Error Ability config : " + entry.Trim());
            return null;
        }

        // Drops the leading bracket, so "[30" becomes "30".
        var groups = Array.ConvertAll(pieces, piece => piece.Length > 0 ? piece[1..] : piece);
        // An unknown row throws, so that ParseSingleAbility logs the entry; a known row whose type
        // has no class returns null quietly below.
        var row = ConfigManager.Instance.GetAbility(int.Parse(groups[0], CultureInfo.InvariantCulture))
            ?? throw new FormatException($"There is no ability row {groups[0]}.");
        if (Instantiate(row.abilityType) is not { } ability)
        {
            return null;
        }

        ability.config = row;
        ability.targetAttribute = ParseAttributes(groups[1]);
        ability.chance = int.Parse(groups[2], CultureInfo.InvariantCulture);
        // Init runs last, when row, attributes and chance are in place. An empty "[]" group still
        // yields one empty text, so Count is 1 there and not 0.
        ability.Init(new AbilityParameters(row, groups[3].Split('|')));
        return ability;
    }

    /// <summary>
    /// The class is AbilityKnockback, but the type comes from the row, so the two need not match.
    /// Instantiate has no case for SingleAttack or AreaAttack, so a configuration entry cannot
    /// create them.
    /// </summary>
    public static EntityAbility CreateSingleAttackAbility() => BuiltIn(new AbilityKnockback(), SingleAttackRowId, AbilityType.SingleAttack);

    public static EntityAbility CreateAreaAttackAbility() => BuiltIn(new AbilityKnockback(), AreaAttackRowId, AbilityType.AreaAttack);

    /// <summary>The shock wave with which a boss arrives.</summary>
    public static AbilityKnockback CreateBossAbility() => BuiltIn(new AbilityKnockback(), BossRowId, AbilityType.Knockback);

    public static EntityAbility CreateMetalAbility() => BuiltIn(new AbilityMetal(), MetalRowId, AbilityType.Metal);

    /// <summary>
    /// The frames are set in the initializer because BuiltIn never calls Init.
    /// </summary>
    public static EntityAbility CreateTestAbility() => BuiltIn(new AbilityProtect { frames = 300 }, ProtectRowId, AbilityType.Protect);

    public static AbilityStrongAgainst CreateStrongAgainstAbility(float attackMultiplier, EntityAttribute target, float damageMultiplier)
    {
        var ability = new AbilityStrongAgainst { attackMultiplier = attackMultiplier, damageMultiplier = damageMultiplier };
        return BuiltIn(ability, StrongAgainstRowId, AbilityType.StrongAgainst, target);
    }

    private static T BuiltIn<T>(T ability, int rowId, AbilityType type, EntityAttribute target = EntityAttribute.All)
        where T : EntityAbility
    {
        // A row found in the configuration wins, including its own abilityType; the type argument
        // counts only for the substitute row made when there is none.
        ability.config = ConfigManager.Instance.GetAbility(rowId) ?? new AbilityRow { id = rowId, abilityType = type };
        ability.targetAttribute = target;
        // At 100 the chance roll succeeds without a random draw, so these abilities do not shift
        // the battle's random sequence.
        ability.chance = 100;
        return ability;
    }

    /// <summary>
    /// Names are combined as flags, so "Fire|Ice" matches an entity with either attribute. "none"
    /// is accepted in any case, while other names must match the enum's spelling exactly or
    /// Enum.Parse throws.
    /// </summary>
    private static EntityAttribute ParseAttributes(string text) => text.Equals("none", StringComparison.OrdinalIgnoreCase)
        ? EntityAttribute.None
        : text.Split('|').Aggregate(EntityAttribute.None, (all, name) => all | Enum.Parse<EntityAttribute>(name));

    /// <summary>
    /// Each call makes a new object, so entries never share parameters. The resist and piercing
    /// kinds share one class and are told apart by their type alone; a type without a case gives
    /// null, and New then skips the entry.
    /// </summary>
    private static EntityAbility? Instantiate(AbilityType type) => type switch
    {
        AbilityType.Knockback => new AbilityKnockback(),
        AbilityType.AttackKnockback => new AbilityAttackKnockback(),
        AbilityType.Freeze => new AbilityFreeze(),
        AbilityType.Slow => new AbilitySlow(),
        AbilityType.ExtraElixir => new AbilityExtraElixir(),
        AbilityType.BaseDestroyer => new AbilityBaseDestroyer(),
        AbilityType.CriticalAttack => new AbilityCritical(),
        AbilityType.AttacksOnly => new AbilityAttacksOnly(),
        AbilityType.Strengthen => new AbilityStrengthen(),
        AbilityType.Weaken => new AbilityWeaken(),
        AbilityType.Survive => new AbilitySurvive(),
        AbilityType.Metal => new AbilityMetal(),
        AbilityType.MultiAttacks => new AbilityMultiAttacks(),
        AbilityType.StrongAgainst => new AbilityStrongAgainst(),
        AbilityType.Poison => new AbilityPoison(),
        AbilityType.Shield => new AbilityShield(),
        AbilityType.ShieldBreaker => new AbilityShieldBreaker(),
        AbilityType.Curse => new AbilityCurse(),
        AbilityType.Burn => new AbilityBurn(),
        AbilityType.SelfHeal => new AbilitySelfHeal(),
        AbilityType.SelfDestruct => new AbilitySelfDestruct(),
        AbilityType.Reborn => new AbilityReborn(),
        AbilityType.Protect => new AbilityProtect(),
        AbilityType.Disguise => new AbilityDisguise(),
        AbilityType.ExtraPrep => new AbilityExtraPrep(),
        AbilityType.Metalize => new AbilityMetalize(),
        AbilityType.ConfuseAttack => new AbilityConfuse(),
        AbilityType.BlackHole => new AbilityBlackhole(),
        AbilityType.RemoteKiller => new AbilityRemoteKiller(),
        AbilityType.AnywhereDoor => new AbilityAnywhereDoor(),
        AbilityType.RemoteShield => new AbilityRemoteShield(),
        AbilityType.BattlefieldClearer => new AbilityBattlefieldClearer(),
        AbilityType.Football => new AbilityFootball(),
        AbilityType.Summoner => new AbilityUnitSpawner(),
        AbilityType.RapidFire => new AbilityRapidFire(),
        AbilityType.KnockbackResist or AbilityType.FreezeResist or AbilityType.SlowResist or AbilityType.CriticalResist
            or AbilityType.WeakenResist or AbilityType.PoisonResist or AbilityType.CurseResist or AbilityType.BurnResist
            or AbilityType.RebornKiller or AbilityType.ProtectResist or AbilityType.Penetrate or AbilityType.ConfuseResist
            => new AbilityResist(),
        _ => null,
    };
}
