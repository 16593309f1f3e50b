using System.Globalization;

namespace Lorpy.Battle;

/// <summary>A rule that an entity carries. Rows hold the originals; every entity fights with copies of its own.</summary>
public abstract partial class EntityAbility
{
    /// <summary>Descriptions count this many logic frames as a second, between the battle clock's 30 and the usual speed's 60.</summary>
    protected const int FramesPerShownSecond = 45;

    public AbilityRow config { get; private set; } = null!;

    public AbilityType type => config.abilityType;

    public EntityAttribute targetAttribute { get; set; }

    /// <summary>In percent.</summary>
    public int chance { get; set; }

    /// <summary>A nullified ability is hidden from every lookup.</summary>
    public bool nullified { get; private set; }

    public string name => GetLocalizedName();

    public string description => GetLocalizedDescription();

    protected string AttributeName => targetAttribute.LocalizedString();

    /// <summary>What fills the placeholders of the description.</summary>
    protected virtual object[] DescriptionValues => [];

    public virtual void Init(AbilityParameters parameters)
    {
    }

    /// <summary>Acts at the kind's hook. <paramref name="other"/> is the victim or the killer; on arrival it is the owner itself.</summary>
    public virtual void Handle(Entity owner, Entity other)
    {
    }

    /// <summary>Changes a damage value or an amount.</summary>
    public virtual void Handle(Entity owner, Entity other, ref int value)
    {
    }

    public void SetNullified(bool value) => nullified = value;

    public EntityAbility Copy() => (EntityAbility)MemberwiseClone();

    /// <summary>The chance roll. A certain or nullified ability takes no draw.</summary>
    public bool IsSucess() => !nullified && (chance >= 100 || RandomUtil.RandomChance(chance));

    public bool IsTarget(Entity entity) => targetAttribute == EntityAttribute.All || (targetAttribute & entity.attribute) != 0;

    public string GetLocalizedName() => LxLocalizable.String(config.name);

    public string GetLocalizedDescription()
    {
        var text = LxLocalizable.String(config.description);
        if (DescriptionValues is { Length: > 0 } values)
        {
            text = string.Format(CultureInfo.InvariantCulture, text, values);
        }

        return text.Replace("  ", " ");
    }

    protected static int Percent(float ratio) => (int)(ratio * 100);

    protected static string OneDecimal(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);

    protected static void Scale(ref int value, float factor) => value = (int)(value * factor);
}
