/*
 * Fills and animates the dialog of one fighter. OnCreate collects the stat cells and the portrait
 * and connects the ability icons, so it must run before the setters. A subclass then calls
 * LoadCharacter for the figure, Describe for what its row fixes, and the stat setters for values
 * that depend on level or day. The portrait reports the moment of a hit, which plays the attack
 * sound, and its figure is destroyed when the dialog is closed.
 */
using System.Collections;

namespace Lorpy.Screens;

/// <summary>Base of the dialogs that present one fighter: its figure, description, stats and abilities.</summary>
public abstract class CharacterInfoView : BaseModalView
{
    private const float ShowcaseMoveSeconds = 0.2f;
    private const float ShowcaseSeconds = 0.5f;
    private const string TodayColor = "#3B8A2A";

    private List<AttributeCell> _attributeCells = [];
    private CharacterRow? _character;

    /// <summary>The attribute cells, in layout order.</summary>
    protected enum Slot
    {
        /// <summary>
        /// Each value is an index into _attributeCells, so this order must follow
        /// CharacterInfoLayout.Stats. The entries after Speed exist only in dialogs that add those
        /// cells, in this same order.
        /// </summary>
        Health,
        Attack,
        Range,
        Interval,
        Speed,
        DeployCost,
        Recharge,
        DeployLimit,
    }

    protected UnitUIRender Portrait { get; private set; } = null!;

    /// <summary>A routine that shows a moment of each of the figure's animations.</summary>
    public IEnumerator PlayAnimations(CharacterRow row)
    {
        // The move animation comes first and gets 0.2 seconds, the other three 0.5 each, so the
        // routine takes about 1.7 seconds. The last one keeps looping until something else is
        // played.
        string[] animations = [row.moveAnimation, row.defaultAnimation, row.attackAnimation, row.knockbackAnimation];
        foreach (var (index, animation) in animations.Index())
        {
            Portrait.character?.Play(animation, loop: true);
            yield return Wait.Seconds(index == 0 ? ShowcaseMoveSeconds : ShowcaseSeconds);
        }
    }

    protected virtual string GetDescriptionTextPath() => "Background/Content/TopRightBG/DescriptionText";

    /// <summary>
    /// Gives null when no character is loaded, or when the trimmed name is empty or
    /// CharacterRow.None; PlayAttackSound then stays silent.
    /// </summary>
    protected virtual string? GetAttackSound() =>
        _character?.attackSound.Trim() is { Length: > 0 } sound and not CharacterRow.None ? sound : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        _attributeCells = FindAll<AttributeCell>();
        Portrait = FindInChildren<UnitUIRender>()!;
        Portrait.Attacked += PlayAttackSound;
        // Inactive cells are included because icons hidden now may be shown for a later character.
        foreach (var cell in FindAll<AbilityIconCell>(includeInactive: true))
        {
            // A press passes the cell and a release passes null, which hides the pop-up. The
            // ability is read at the press, so cells can be refilled without connecting them
            // again.
            cell.presser.onPressed = pressed => ShowAbility(pressed ? cell : null);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // A dialog that is still active is only hidden with its window, as it is during a visit to the store.
        if (!Active)
        {
            Portrait.DestroyCharacter();
        }
    }

    /// <summary>
    /// Remembers the row as well, since the attack animation and the attack sound are looked up
    /// from it later.
    /// </summary>
    protected void LoadCharacter(CharacterRow config, float dir)
    {
        _character = config;
        Portrait.LoadCharacter(config, dir);
    }

    protected void PlayCharacterAttackAnimation()
    {
        if (_character is not null)
        {
            Portrait.PlayCharacterAttackAnimation(_character);
        }
    }

    /// <summary>Fills what does not depend on a level: the name, description, range and abilities.</summary>
    protected void Describe(CharacterRow row, string titleSuffix = "")
    {
        titleText.Text = row.name.Localization() + titleSuffix;
        Find<Label>(GetDescriptionTextPath()).Text = row.description.Localization();
        SetAttackRange(row.attackRangeMin, row.attackRangeMax);
        FindInChildren<AbilityIconGroupView>()!.UpdateView(row.abilities);
    }

    protected void SetHP(int value, int? today = null) => SetStat(Slot.Health, StatText.Whole, value, today, "TodayAmount");

    protected void SetAttack(int value, int? today = null) => SetStat(Slot.Attack, StatText.Whole, value, today, "TodayAmount");

    /// <summary>
    /// Has no value for today, so it writes the text directly; a minimum under 0.01 leaves only the
    /// maximum, as in "2.5m".
    /// </summary>
    protected void SetAttackRange(float min, float max) => SetStat(Slot.Range, StatText.Range(min, max));

    protected void SetAttackInterval(int value, int? today = null) =>
        SetStat(Slot.Interval, StatText.Interval, value, today, "TodayInterval");

    protected void SetSpeed(float value, float? today = null) => SetStat(Slot.Speed, StatText.Speed, value, today, "TodayPace");

    protected void SetStat(Slot slot, string text) => _attributeCells[(int)slot].valueText.Text = text;

    /// <summary>Shows a value, followed by the one that it has today where that reads differently.</summary>
    protected void SetStat<T>(Slot slot, Func<T, string> format, T value, T? today, string todayKey)
        where T : struct
    {
        // Compares the formatted texts, not the numbers, so a change lost in rounding adds
        // nothing: intervals of 90 and 91 frames both read "2.0s". Without a value for today, both
        // texts come from the same value.
        var (usual, boosted) = (format(value), format(today ?? value));
        SetStat(slot, usual == boosted ? usual : $"{usual}<color={TodayColor}>{todayKey.Localization(boosted)}</color>");
    }

    private void ShowAbility(AbilityIconCell? cell)
    {
        var popUp = FindInChildren<AbilityInfoView>(includeInactive: true)!;
        // A held cell without an ability counts as a release and hides the pop-up.
        if (cell?.ability is { } ability)
        {
            popUp.Show(cell.iconImage.Sprite, ability.GetLocalizedName(), ability.GetLocalizedDescription());
        }
        else
        {
            popUp.Hide();
        }
    }

    private void PlayAttackSound()
    {
        if (GetAttackSound() is { } sound)
        {
            Game.Instance.PlaySound(sound);
        }
    }
}
