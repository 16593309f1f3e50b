using System.Globalization;

namespace Lorpy.Data;

/// <summary>The columns shared by everything that fights, with its stats at level one.</summary>
public abstract class CharacterRow : ConfigRow
{
    /// <summary>What an optional cell holds when there is nothing to name.</summary>
    public const string None = "-";

    public string name { get; set; } = "";

    public string description { get; set; } = "";

    /// <summary>An extra template that battles preload with the character.</summary>
    public string attachment { get; set; } = None;

    public bool HasAttachment => !attachment.Contains(None);

    public string assetPath { get; set; } = "";

    public string assetSkin { get; set; } = "";

    public string retreatAnimation { get; set; } = "";

    public string defaultAnimation { get; set; } = "";

    public string attackAnimation { get; set; } = "";

    public string knockbackAnimation { get; set; } = "";

    public string moveAnimation { get; set; } = "";

    public AIClass AIClass { get; set; }

    public EntityAttribute attribute { get; set; }

    public AttackType attackType { get; set; }

    /// <summary>The way the art faces: 1 or -1.</summary>
    public int defaultDirection { get; set; }

    public string attackSound { get; set; } = None;

    public string positionUIConfig { get; set; } = "";

    public int attackPower { get; set; }

    public int health { get; set; }

    public int knockbackTimes { get; set; }

    public float movementSpeed { get; set; }

    public float attackRangeMin { get; set; }

    public float attackRangeMax { get; set; }

    /// <summary>The distance at which a target stops its advance.</summary>
    public float attackRangeTrigger { get; set; }

    /// <summary>Logic frames between two attacks.</summary>
    public int attackInterval { get; set; }

    public string abilityConfig { get; set; } = "";

    /// <summary>Shared by every entity built from this row; the default attack comes last.</summary>
    public List<EntityAbility> abilities { get; private set; } = [];

    /// <summary>Where previews place the figure; zero lets them work it out from its bounds.</summary>
    public Vector2 positionUI { get; private set; }

    public override void Init()
    {
        abilities = AbilityConfigParser.ParseAbility(abilityConfig);
        abilities.Add(attackType == AttackType.SingleAttack
            ? EntityAbility.CreateSingleAttackAbility()
            : EntityAbility.CreateAreaAttackAbility());

        if (positionUIConfig.Split(',') is [var x, var y])
        {
            positionUI = new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture));
        }
    }
}
