using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Lorpy.Data;

/// <summary>A unit the player owns: its current form, its level, and the stats that follow from both.</summary>
public sealed class Unit : BaseModel
{
    /// <summary>The levels at which a unit fights in a seasonal stage, however far it has come.</summary>
    public const int SeasonLevelCap = 20;
    public const int SeasonSpecialLevelCap = 10;

    public const int MaxSpecialLevel = 70;

    private const int FirstUnitId = 100;
    private const int MaxStat = 9_999_999;
    private const int FallbackUpgradeCost = 1_000_000;

    public Unit(int id)
        : this(RowOf(id))
    {
    }

    public Unit(UnitRow row)
    {
        TakeForm(row);
        latestFormId = id;
    }

    /// <summary>A unit that exists only for one battle.</summary>
    public Unit(int id, int lv, int spLv)
    {
        level = new Level { value = lv, specialValue = spLv };
        TakeForm(RowOf(id));
    }

    private Unit(ObjectEntries info)
        : base(info)
    {
        level = info.Get<Level>("level");
        latestFormId = info.TryGet("latestFormId", out int latest) ? latest : id;
        TakeForm(RowOf(id));
    }

    public Level level { get; set; } = new();

    /// <summary>The most evolved form reached.</summary>
    public int latestFormId { get; set; }

    public UnitRow config { get; set; }

    public EntityStats stats { get; set; }

    /// <summary>The forms reached so far, latest first.</summary>
    public List<int> availableForms => LoadAvailableForms();

    public Unit Clone() => Clone(int.MaxValue, int.MaxValue);

    public Unit Clone(int maxLevel, int maxSpecialLevel)
    {
        var clone = (Unit)MemberwiseClone();
        clone.level = new Level { value = Math.Min(level.value, maxLevel), specialValue = Math.Min(level.specialValue, maxSpecialLevel) };
        clone.UpdateStats();
        return clone;
    }

    [MemberNotNull(nameof(stats))]
    public void UpdateStats() => stats = GetStats();

    public EntityStats GetStats() => new()
    {
        level = level.total,
        HP = new Stat(GetHPValue(config.health, level.total), MaxStat),
        attackPower = new Stat(GetAttackValue(config.attackPower, level.total), MaxStat),
        attackRange = new AttackRange((Fix64)config.attackRangeMin, (Fix64)config.attackRangeMax, (Fix64)config.attackRangeTrigger),
        attackInterval = new Stat(config.attackInterval, MaxStat),
        knockbackTimes = new Stat(config.knockbackTimes, MaxStat),
        moveSpeed = new Stat(config.movementSpeed, MaxStat),
        rechargingTime = new Stat(config.rechargingTime, MaxStat),
    };

    /// <summary>One metal family shrugs off nearly all damage, so it gains a single hit point a level, up to a cap per form.</summary>
    public int GetHPValue(int initial, int lv) => id switch
    {
        244 => Math.Min(lv + 1, 20),
        245 => Math.Min(lv + 1, 40),
        246 => Math.Min(lv + 1, 60),
        _ => Grow(initial, lv),
    };

    public int GetAttackValue(int initial, int lv) => Grow(initial, lv);

    public bool IsMaxLevel() => level.value >= config.maxLevel;

    public bool CanUpgradeByXps() => IsLatestForm() && !IsMaxLevel();

    public bool Upgrade(bool usingItem = false)
    {
        var raised = usingItem ? level.RaiseSpecial(MaxSpecialLevel) : level.Raise(config.maxLevel);
        UpdateStats();
        return raised;
    }

    /// <summary>The XP for the next level; null at the last one.</summary>
    public Cost? GetUpgradeCost()
    {
        if (IsMaxLevel())
        {
            return null;
        }

        if (config.upgradeCost.Split(',').Select(ParseTerm).ToArray() is not [int start, int step, int stepIncrease, int multiplier])
        {
            Log.Warning($"Unable to Get Upgrade Cost for Unit : {config.name}");
            return Cost.XpCost(FallbackUpgradeCost);
        }

        var steps = Math.Max(0, level.value - 1);
        return Cost.XpCost(multiplier * (start + step * steps + stepIncrease * (steps * (steps - 1) / 2)));

        static int? ParseTerm(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var term) ? term : null;
    }

    public bool CanEvolve() => config.evolveLevel > 0 && config.evolveTo > 0 && level.value >= config.evolveLevel;

    public bool Evolve()
    {
        if (!CanEvolve())
        {
            return false;
        }

        TakeForm(RowOf(config.evolveTo));
        latestFormId = Math.Max(latestFormId, id);
        return true;
    }

    /// <summary>Walks down from the latest form: the forms of a family have consecutive ids.</summary>
    public List<int> LoadAvailableForms()
    {
        List<int> forms = [latestFormId];
        while (forms[^1] > FirstUnitId && ConfigManager.Instance.GetUnit(forms[^1] - 1)?.group == config.group)
        {
            forms.Add(forms[^1] - 1);
        }

        return forms;
    }

    public bool IsLatestForm() => id == latestFormId;

    public bool IsAvailableForm(int formId) => availableForms.Contains(formId);

    public bool CanSwitchForm() => availableForms.Count > 1;

    /// <summary>Steps back one form, and from the first round to the latest.</summary>
    public bool SwitchForm()
    {
        var forms = availableForms;
        if (forms.Count < 2)
        {
            return false;
        }

        TakeForm(RowOf(forms[(forms.IndexOf(id) + 1) % forms.Count]));
        return true;
    }

    public string GetLocalizedName() => config.name.Localization();

    public string GetLocalizedDescription() => config.description.Localization();

    public override void GetObjectData(ObjectEntries info)
    {
        base.GetObjectData(info);
        info.Add("level", level);
        info.Add("latestFormId", latestFormId);
    }

    private static int Grow(int initial, int lv) => initial + initial * (lv - 1) / 5;

    private static UnitRow RowOf(int id) => ConfigManager.Instance.GetUnit(id) ?? throw new InvalidDataException($"There is no unit {id}.");

    [MemberNotNull(nameof(config), nameof(stats))]
    private void TakeForm(UnitRow row)
    {
        id = row.id;
        config = row;
        UpdateStats();
    }
}
