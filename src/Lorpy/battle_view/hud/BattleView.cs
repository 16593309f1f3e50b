/*
 * Connects the HUD's controls with the running battle. OnCreate finds the controls and attaches
 * their handlers, InitWithMode shows those the mode needs, and the long UpdateView hands each
 * control the object it displays. From then on OnUpdate refreshes elixir and unit count every
 * frame from BattleData, and presses go to the BattleSystem. The card list, the two decks and the
 * swap button are shared with the swiping code of this class.
 */
namespace Lorpy.BattleView;

/// <summary>The battle's HUD. It reads the simulation every frame and hands each press to the battle service.</summary>
public sealed partial class BattleView : BaseView
{
    private readonly FractionText _elixir = new();
    private readonly FractionText _unitCount = new();
    /// <summary>
    /// The cards of DeckFirst followed by those of DeckSecond. FirstDeckInFront relies on the first
    /// entry belonging to DeckFirst, and units are dealt out in this order.
    /// </summary>
    private List<UnitCardView> _cards = null!;
    private Label _moneyText = null!;
    private Image _moneyFill = null!;
    private Label _unitLimitText = null!;
    private Toggle _speedUpButton = null!;
    private Toggle _autoButton = null!;
    private AlchemistButton _alchemistButton = null!;
    private PlayerScoreBar _redScoreBar = null!;
    private PlayerScoreBar _blueScoreBar = null!;

    /// <summary>
    /// Looked up on first use and then kept, so it also works for a caller that asks before
    /// OnCreate has used it.
    /// </summary>
    public Button fireballButton => field ??= Find<Button>("Buttons/FireballButton");

    private static BattleSystem Battles => Game.Instance.battleSys;

    public void InitWithMode(BattleMode mode)
    {
        var twoPlayers = mode is BattleMode.PvP or BattleMode.Multiplayer;
        // The skills and the retreat are offered only outside the two-player modes, where the
        // score bars take over.
        Show(!twoPlayers, "RetreatButton", "Buttons/FireballButton", "Buttons/BlowBackButton", "Buttons/HealButton");
        Show(twoPlayers, "RedScoreBar", "BlueScoreBar");
        Show(mode == BattleMode.WorldCup, "FootballButton", "DescText", "GoalBar");
        Show(false, "BossBanner");
        // The view may come from a battle that ended with the second deck in front or in the
        // middle of a swap.
        ResetDecks();
    }

    public void UpdateView(
        List<UnitCard> unitCards,
        EntityCannon? cannon,
        bool autoBattle,
        bool speedUp,
        BattlePlayer? localPlayer,
        BattlePlayer? remotePlayer,
        string stageName,
        Football? football)
    {
        for (var i = 0; i < _cards.Count; i++)
        {
            // Cards past the end of the list receive null and so are emptied. With seven units,
            // the first deck is full, the second holds two, and three cards stay empty.
            _cards[i].UpdateView(unitCards.ElementAtOrDefault(i));
        }

        // Has to follow the loop, because it looks for units on the cards of the lower deck.
        ShowSwapButton();
        Find<CannonButton>("CannonButton").SetCannon(cannon);
        Find<RetreatButton>("RetreatButton").SetRetreat(BattleData.retreat);
        Find<FootballButton>("FootballButton").SetFootball(football);
        _alchemistButton.SetElixirMaker(BattleData.elixirMaker);

        // Both switches start off. Setting them silently keeps the reset from reaching the battle
        // as if the player had pressed them.
        _autoButton.SetWithoutNotify(false);
        _speedUpButton.SetWithoutNotify(false);
        _autoButton.Active = autoBattle;
        _speedUpButton.Active = speedUp;
        Find<Label>("StageText").Text = stageName.Localization();

        // Red belongs to the master and blue to the guest, whichever of them is local, so both
        // players see the same colours. If either is missing, both bars are cleared.
        var (master, guest) = localPlayer is null || remotePlayer is null ? (null, null)
            : localPlayer.isMaster ? (localPlayer, remotePlayer) : (remotePlayer, localPlayer);
        _redScoreBar.SetPlayer(master);
        _blueScoreBar.SetPlayer(guest);
        // Fills in the elixir and unit read-outs at once, not a frame later.
        OnUpdate();
    }

    public void UpdateView(int goal, int allTries) => Find<Label>("GoalBar/Text").Text = $"{goal} / {allTries}";

    public void AnnounceBoss(EnemyRow boss) => Find<BossBanner>("BossBanner").Announce(boss);

    public void OnClickAlchemistButton()
    {
        // The flash and the new level appear only when the battle reports that the upgrade took
        // place.
        if (Battles.UpgradeElixirMaker())
        {
            PlayAlchemistUpgradeAnimation();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The decks come first, since the card list is gathered from them. Inactive cards are
        // included, or they would never be filled.
        _topDeck = Find("UnitsView/DeckFirst");
        _bottomDeck = Find("UnitsView/DeckSecond");
        _swapButton = Find<Button>("UnitsView/SwapButton");
        _cards = [.. _topDeck.FindAll<UnitCardView>(includeInactive: true), .. _bottomDeck.FindAll<UnitCardView>(includeInactive: true)];
        _moneyText = Find<Label>("MoneyText");
        _moneyFill = Find<Image>("MoneyBar/Fill");
        _unitLimitText = Find<Label>("UnitLimitView/Text");
        _speedUpButton = Find<Toggle>("Buttons/SpeedUpButton");
        _autoButton = Find<Toggle>("Buttons/AutoButton");
        _alchemistButton = Find<AlchemistButton>("AlchemistButton");
        _redScoreBar = Find<PlayerScoreBar>("RedScoreBar");
        _blueScoreBar = Find<PlayerScoreBar>("BlueScoreBar");

        _cards.ForEach(card => card.Clicked += () => OnFingerTap(card));
        _speedUpButton.Changed += OnClickSpeedUpButton;
        _autoButton.Changed += OnClickAutoBattle;
        _swapButton.Clicked += Swipe;
        _alchemistButton.Clicked += OnClickAlchemistButton;
        fireballButton.Clicked += OnClickFireballButton;
        Find<Button>("Buttons/HealButton").Clicked += OnClickHealButton;
        Find<Button>("Buttons/BlowBackButton").Clicked += OnClickBlowWindButton;
        Find<Button>("PauseButton").Clicked += OnClickPause;
        Find<Button>("CannonButton").Clicked += OnClickCannonButton;
        Find<Button>("RetreatButton").Clicked += OnClickRetreatButton;
        Find<Button>("FootballButton").Clicked += OnClickFootballButton;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Attached only while the view is enabled and removed in OnDisable, so a hidden HUD does
        // not swap decks and enabling it again does not double the handlers.
        Input.FingerDown += OnFingerDown;
        Input.FingerHeld += OnFingerHeld;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Input.FingerDown -= OnFingerDown;
        Input.FingerHeld -= OnFingerHeld;
        // Lets go of the players when the battle's view closes; the next UpdateView sets new ones.
        _redScoreBar.SetPlayer(null);
        _blueScoreBar.SetPlayer(null);
    }

    protected override void OnUpdate()
    {
        // Without an elixir maker there is nothing to measure against, so all the read-outs keep
        // their last state.
        if (BattleData.elixirMaker is not { } maker)
        {
            return;
        }

        var capacity = maker.capacity.finalValueInt;
        _moneyText.Text = _elixir.Format(maker.elixirs, capacity);
        // The cast makes this a fractional share: 30 of 120 fills 0.25 of the bar.
        _moneyFill.FillAmount = (float)maker.elixirs / capacity;
        // One entry of the list is left out of the count, so four entries show as 3. The floor
        // keeps an empty list from showing -1.
        _unitLimitText.Text = _unitCount.Format(Math.Max(0, BattleData.unitList.Count - 1), BattleData.MaxLimit);
        fireballButton.Alpha = fireballButton.Interactable ? 1 : 0.4f;
    }

    private static void OnClickPause() => Battles.PauseBattle(showPauseView: true);

    private static void OnClickAutoBattle(bool isOn) => Battles.AutoBattle(isOn);

    private static void OnClickFireballButton() => Battles.UseFireBallSkill();

    private static void OnClickHealButton() => Battles.UseHealSkill();

    private static void OnClickBlowWindButton() => Battles.UseBlowWindSkill();

    private static void OnClickCannonButton() => Battles.UseCannon();

    private static void OnClickRetreatButton() => Battles.Retreat();

    private static void OnClickFootballButton() => Battles.FireFootball();

    /// <summary>
    /// The battle decides the resulting speed state. Its answer is put back on the switch silently,
    /// since a notification would call this handler again.
    /// </summary>
    private void OnClickSpeedUpButton(bool isOn) => _speedUpButton.SetWithoutNotify(Battles.SpeedUpBattle(isOn));

    private void PlayAlchemistUpgradeAnimation()
    {
        _alchemistButton.PlayUpgradeAnimation();
        // The button does not refresh its level and cost by itself, so the new values are written
        // here.
        _alchemistButton.UpdateView();
    }

    private void OnFingerTap(UnitCardView view)
    {
        // Only filled cards of the front deck respond; those of the deck behind are ignored even
        // where they can be touched.
        if (view.Parent != _topDeck || view.unitCard is not { } card)
        {
            return;
        }

        // At a deploy limit the tap ends here with a shake of the deploy text, and the battle is
        // not told of it.
        if (card.ReachesDeployLimits())
        {
            view.ShakeDeployText();
            return;
        }

        if (!card.IsDeployMoneyEnough())
        {
            view.ShakePrice();
        }

        Battles.ClickUnitCard(card);
    }

    private void Show(bool show, params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
        {
            Find(path).Active = show;
        }
    }
}
