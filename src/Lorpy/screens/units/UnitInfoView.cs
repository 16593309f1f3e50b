/*
 * Drives the dialog of one unit. The unit on show is the preview copy if there is one, else the
 * original, and nearly everything reads it through the unit property. UpdateView with a unit
 * stores it and calls Reload, which works out today's boosts, loads the character and refreshes
 * the texts, stats and buttons. Upgrades, evolutions and form switches go to the unit system,
 * whose callbacks lead back to Reload.
 */
namespace Lorpy.Screens;

/// <summary>One of the player's Lorpies, with its upgrade, evolution and forms, and a preview at the levels the season allows.</summary>
public sealed class UnitInfoView : CharacterInfoView
{
    /// <summary>
    /// Passed as both level limits when today's boosts are worked out.
    /// </summary>
    private const int Uncapped = 100;

    private GameButton _button = null!;
    private Button _switchFormButton = null!;
    private Button _previewButton = null!;
    private Unit? _original;
    private Unit? _preview;
    /// <summary>
    /// A boosted copy used only for today's figures; null when there is none to show.
    /// </summary>
    private Unit? _dayOfLorpy;
    private bool _readOnly;

    /// <summary>The unit on show: the capped copy during a preview, else the player's own.</summary>
    public Unit? unit => _preview ?? _original;

    private static UnitSystem Units => Game.Instance.unitSys;

    /// <summary>
    /// A newly shown unit drops any preview left from the one before.
    /// </summary>
    public void UpdateView(Unit shown, bool readOnly)
    {
        (_original, _preview, _readOnly) = (shown, null, readOnly);
        Reload();
    }

    public override void UpdateView()
    {
        // OnEnable also calls this, possibly before a unit has been set, and then there is nothing
        // to draw.
        if (unit is not { config: var row } shown)
        {
            return;
        }

        Describe(row);
        Content<Label>("TopRightBG/Upper/LevelText").Text = UnitSystem.LevelText(shown);
        Content<Label>("TopRightBG/Upper/NoteText").Text = LevelNote(shown);
        FindInChildren<RarityText>()!.SetRarity(row.rarity);
        Content<AbilityIconCell>("BottomBG/Combo/ComboAbility").SetAbility(row.GetComboAbility());
        Content<Node>("BottomBG/Combo").Active = row.GetComboAbility() is not null;
        UpdateStats(shown);
        UpdateButtons(shown);
    }

    /// <summary>Switches the preview on, with a fresh copy of the unit, or off.</summary>
    public void ShowLevel10Stats(bool show)
    {
        // The copy is made anew each time, so it reflects upgrades made since the last preview.
        // Null makes unit fall back to the original.
        _preview = show ? _original?.Clone(Unit.SeasonLevelCap, Unit.SeasonSpecialLevelCap) : null;
        Reload();
        if (show)
        {
            OnClickUnit();
        }
    }

    /// <summary>Works out today's boosted stats for the form on show, if it is the featured unit.</summary>
    public void SetDayOfLorpy(int maxLevel, int maxSpecialLevel) =>
        _dayOfLorpy = unit is null ? null : Units.CloneWithTodaysBoosts(unit, maxLevel, maxSpecialLevel);

    protected override void OnCreate()
    {
        base.OnCreate();
        _button = Content<GameButton>("Button");
        _switchFormButton = Content<Button>("SwitchFormButton");
        _previewButton = Content<Button>("Lv10Button");
        _button.Clicked += HandleButtonEvent;
        _switchFormButton.Clicked += SwitchForm;
        // A click toggles: with no preview it turns one on, otherwise off.
        _previewButton.Clicked += () => ShowLevel10Stats(_preview is null);
        Content<Button>("LorpyBG").Clicked += OnClickUnit;
    }

    /// <summary>The purse may be fuller after a visit to the store.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateView();
    }

    /// <summary>
    /// Redraws everything for the unit on show, or does nothing without one. The boosts come before
    /// UpdateView, because UpdateStats reads them.
    /// </summary>
    private void Reload()
    {
        if (unit is not null)
        {
            // A preview is capped already.
            SetDayOfLorpy(Uncapped, Uncapped);
            LoadCharacter(unit.config, UnitUIRender.FacingLeft);
            UpdateView();
        }
    }

    /// <summary>
    /// The preview note wins over the evolution note, which appears only for the latest form of a
    /// unit with an evolve level above zero.
    /// </summary>
    private string LevelNote(Unit shown) =>
        _preview is not null ? "CappedPreviewNote".Localization()
        : shown.config.evolveLevel > 0 && shown.IsLatestForm() ? "EvolvesAtLevel".Localization(shown.config.evolveLevel)
        : "";

    private void UpdateStats(Unit shown)
    {
        var row = shown.config;
        // Null when there is no boosted copy, which hides the logo and passes null as today's
        // value for each stat below.
        var today = _dayOfLorpy?.stats;
        Content<Node>("DayOfLorpyLogo").Active = today is not null;
        SetHP(shown.stats.HP, today?.HP.finalValueInt);
        SetAttack(shown.stats.attackPower, today?.attackPower.finalValueInt);
        SetAttackInterval(row.attackInterval, today?.attackInterval.finalValueInt);
        SetSpeed(row.movementSpeed, today?.moveSpeed.finalValue);
        SetDeployCost(row.cost);
        SetRechargingTime(row.rechargingTime, today?.rechargingTime.finalValueInt);
        SetDeployLimits(row.countLimits);
    }

    private void SetDeployCost(int value) => SetStat(Slot.DeployCost, StatText.Whole(value));

    private void SetRechargingTime(int value, int? today) => SetStat(Slot.Recharge, StatText.Recharge, value, today, "TodayPace");

    private void SetDeployLimits(int value) => SetStat(Slot.DeployLimit, StatText.DeployLimit(value));

    private void UpdateButtons(Unit shown)
    {
        _previewButton.Active = !_readOnly;
        _previewButton.Find("Check").Active = _preview is not null;
        _switchFormButton.Active = !_readOnly && shown.CanSwitchForm();
        // Upgrading and evolving are offered only for the player's own unit in its latest form,
        // never on the preview copy.
        _button.Active = !_readOnly && _preview is null && shown.IsLatestForm();

        // Evolving takes precedence over upgrading, and HandleButtonEvent makes the same choice on
        // a click, so the two must stay in step.
        var (cost, action) = shown.CanEvolve() ? (shown.config.GetEvolveCost(), "Evolve") : (shown.GetUpgradeCost(), "Upgrade");
        // A null cost means there is nothing left to buy: the button reads MAX, is disabled, and
        // the purse is hidden.
        _button.buttonEnabled = cost is not null;
        Content<Node>("Purse").Active = _button.Active && cost is not null;
        if (cost is null)
        {
            _button.SetText("MAX".Localization());
        }
        else
        {
            _button.SetText(cost, action.Localization());
            Content<Image>("Purse/Icon").Sprite = Ui.Sprite(cost.item.iconPath);
            Content<Label>("Purse/Text").Text = $"{cost.inventoryCount}";
        }
    }

    private void HandleButtonEvent()
    {
        if (unit!.CanEvolve())
        {
            HandleEvolve();
        }
        else
        {
            HandleUpgrade();
        }
    }

    /// <summary>
    /// Celebrate goes first, so the new form is already loaded when the portrait reveals it.
    /// </summary>
    private void HandleEvolve() => Units.Evolve(unit!, success =>
    {
        Celebrate(success);
        if (success)
        {
            Portrait.Reveal();
        }
    });

    private void HandleUpgrade() => Units.Upgrade(unit!, Celebrate);

    /// <summary>
    /// Reloads whatever the result, since the callback ignores it.
    /// </summary>
    private void SwitchForm() => Units.SwitchForm(unit!, _ => Reload());

    private void OnClickUnit() => PlayCharacterAttackAnimation();

    /// <summary>
    /// Reload comes first so that the attack animation and the effect play on the updated
    /// character. A failure leaves the dialog as it was.
    /// </summary>
    private void Celebrate(bool success)
    {
        if (success)
        {
            Reload();
            OnClickUnit();
            Portrait.PlayEffect("EffectsLevelUp");
        }
    }
}
