/*
 * Fills the shared character dialog with one enemy's figures. The two-argument UpdateView stores
 * the enemy and level, loads the character and then calls the plain one. The plain one only
 * rewrites texts and stats, so it can run again without loading the character anew.
 */
namespace Lorpy.Screens;

/// <summary>One enemy at a level: what it is, how hard it hits and what tricks it has.</summary>
public sealed class EnemyInfoView : CharacterInfoView
{
    public EnemyRow? enemy { get; private set; }

    public int enemyLevel { get; private set; } = 1;

    protected override string GetDescriptionTextPath() => "Background/Content/MiddleBG/DescriptionText";

    public void UpdateView(EnemyRow shown, int level)
    {
        (enemy, enemyLevel) = (shown, level);
        LoadCharacter(shown, UnitUIRender.FacingRight);
        UpdateView();
    }

    public override void UpdateView()
    {
        if (enemy is null)
        {
            return;
        }

        Describe(enemy, enemyLevel > 1 ? $" (Lv.{enemyLevel})" : "");
        Content<Label>("MiddleBG/AttributeText").Text = $"{AttributeIcons(enemy.attribute)} {enemy.attribute.LocalizedString()}";
        // Health and attack grow in proportion to the level, so 50 health at level 3 shows as 150;
        // interval and speed ignore it.
        SetHP(enemy.health * enemyLevel);
        SetAttack(enemy.attackPower * enemyLevel);
        SetAttackInterval(enemy.attackInterval);
        SetSpeed(enemy.movementSpeed);
    }

    public void OnClickEnemy() => PlayCharacterAttackAnimation();

    protected override void OnCreate()
    {
        base.OnCreate();
        Content<Button>("LorpyRawImage").Clicked += OnClickEnemy;
    }

    /// <summary>
    /// The power-of-two test keeps single flags only: it drops a zero member, which HasFlag would
    /// always match, and combined ones. A value of 5 gives the icons of flags 1 and 4.
    /// </summary>
    private static string AttributeIcons(EntityAttribute attributes) => string.Concat(
        from single in Enum.GetValues<EntityAttribute>()
        where int.IsPow2((int)single) && attributes.HasFlag(single)
        select $"<icon=attribute_{single.ToString().ToLowerInvariant()}>");
}
