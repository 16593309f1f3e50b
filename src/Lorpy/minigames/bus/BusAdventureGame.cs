/*
 * Runs one bus adventure from the first toss to the ticket payout. A toss takes a die and, after
 * the animation, sends the bus off through the map; the map's onMoveCompleted brings control back
 * to OnEncounterEvent, which applies the stop's event and decides whether the run goes on. When
 * dice run out before the last stop, a single paid continue is offered; otherwise EndGame pays and
 * shows the end view. A challenge parks the run in a static field, and OnStart picks it up again
 * when the scene is next loaded.
 */
using System.Collections;
using static Lorpy.Minigames.BusAdventureMap;

namespace Lorpy.Minigames;

/// <summary>One run of the bus adventure: five dice, the events the bus stops on, one paid continue, and tickets at the end.</summary>
public sealed partial class BusAdventureGame : Node
{
    private const int MaxDice = 5;
    private const int ContinuePrice = 30;
    private const string EndSound = "BusAdvEnd";

    /// <summary>
    /// Keyed by stop index; only stops that hold an event are entered, and the map fades their
    /// icons again after a restore.
    /// </summary>
    private Dictionary<int, bool> states = [];
    /// <summary>
    /// Goes from 0 to 1 when a continue is paid for and is parked with the run, so a battle does
    /// not bring the offer back.
    /// </summary>
    private int continueTimes;
    private bool themed;

    public int diceCount { get; private set; } = MaxDice;

    /// <summary>When not 0, what every toss yields.</summary>
    public int diceNumberTest { get; set; }

    public BusAdventureMap map => Find<BusAdventureMap>("Map");

    private static Game game => Game.Instance;

    private static HolidayBusAdvPromotion? Promotion => game.promotionSys.GetPromotion<HolidayBusAdvPromotion>();

    private List<Image> diceImages => Find("Canvas/DiceRow/Row").FindAll<Image>();

    private Button tossButton => Find<Button>("Canvas/TossButton");

    private SkeletonNode dice => Find<SkeletonNode>("Canvas/DiceTray/Dice");

    private Node startView => Find("Canvas/StartView");

    private BusAdventureEndView endView => Find<BusAdventureEndView>("Canvas/EndView");

    private List<BusAdventureTheme> themes => FindAll<BusAdventureTheme>();

    /// <summary>
    /// A run is over for want of dice or by arrival, even with dice left in hand.
    /// </summary>
    private bool IsOver => diceCount <= 0 || map.IsInFinalPoint();

    private bool CanContinue => continueTimes == 0 && !map.IsInFinalPoint();

    public void TossDiceByRandom()
    {
        if (diceCount <= 0)
        {
            return;
        }

        var number = BoardDie.Roll(diceNumberTest);
        // Taken before the effects, which use the new count as the index of the spent die: from 5
        // to 4 darkens diceImages[4].
        diceCount--;
        PlayUseDiceEffects();
        // Stays off while the die rolls and the bus drives, so tosses cannot overlap;
        // OnEncounterEvent sets it again on arrival.
        tossButton.Interactable = false;
        dice.Toss("Toss2", number, () => StartRoutine(Goto(map.currentIndex + number)));
    }

    public void BackToMainScene()
    {
        // The scene lives on for a moment, in which the bus must not arrive at a challenge and park the run, nor a continue be
        // offered, and paid for, over the village.
        map.onMoveCompleted -= OnEncounterEvent;
        StopAllRoutines();
        game.LoadScene(Constants.MainScene, null);
    }

    public void OnEncounterEvent(int idx, BusAdventureEvents kind)
    {
        if (kind != BusAdventureEvents.None)
        {
            // Marked before the switch because Challenge copies the states when it parks the run.
            states[idx] = true;
            game.PlaySound("event_encounter");
        }

        switch (kind)
        {
            case BusAdventureEvents.None:
                CheckForEnd();
                break;
            case BusAdventureEvents.Challenge:
                Challenge();
                break;
            case BusAdventureEvents.Dice:
                // No end check is needed here: the added die lifts the count above 0, and a
                // generated map has a SuperChest, not a die, on its last stop.
                AddDice();
                break;
            default:
                game.inventorySys.AddItem(kind == BusAdventureEvents.Chest ? ItemRow.AdventureChestId : ItemRow.SuperChestId, 1);
                // Unlike a plain stop, a chest delays the end check so that its own view can be
                // seen first.
                StartRoutine(CoCheckForEnd());
                break;
        }

        tossButton.Interactable = !IsOver;
    }

    protected override void OnEnable()
    {
        ChosenTheme().SetTheme();
        themed = true;
    }

    /// <summary>The season's pictures take the place of the summer ones as the scene appears, so they are decoded while it loads.</summary>
    protected override void Prefetch()
    {
        if (!themed)
        {
            ChosenTheme().PrefetchPictures();
        }
    }

    private BusAdventureTheme ChosenTheme()
    {
        var theme = Promotion?.theme;
        // Without a promotion, or with a theme name that matches no node, the first theme in the
        // scene is used, which the layout makes Summer.
        return themes.Find(candidate => candidate.Name == theme) ?? themes[0];
    }

    protected override void OnStart()
    {
        dice.Active = false;
        // Subscribed once here and removed in BackToMainScene.
        map.onMoveCompleted += OnEncounterEvent;
        endView.Hide();
        if (ShouldBeRestored())
        {
            startView.Active = false;
            LoadStates();
        }
        else
        {
            map.GenerateMap();
        }

        game.PlayMusic(BoardHud.Music, loop: true);
    }

    private static IEnumerator WaitForChestView(float seconds)
    {
        yield return Wait.Seconds(seconds);
        while (game.promotionSys.IsChestViewShowing())
        {
            yield return Wait.Seconds(0.5f);
        }
    }

    private IEnumerator Goto(int index)
    {
        yield return Wait.Seconds(BoardDie.ReadSeconds);
        map.GoTo(index);
    }

    private void AddDice()
    {
        if (diceCount < MaxDice)
        {
            diceCount++;
            PlayAddDiceEffects();
        }
    }

    private void CheckForEnd()
    {
        // With 0 dice at stop 20 the first time, the continue is offered; the second time, or at
        // the last stop, the run ends at once.
        if (IsOver && CanContinue)
        {
            CheckForContinue();
        }
        else if (IsOver)
        {
            EndGame();
        }
    }

    private IEnumerator CoCheckForEnd()
    {
        if (IsOver)
        {
            yield return WaitForChestView(CanContinue ? 2 : 1);
            CheckForEnd();
        }
    }

    private void CheckForContinue()
    {
        var price = Cost.CarrotCost(ContinuePrice);
        var question = "AdventureContinue".Localization(price.count);
        // Refusing ends the run, and so does a payment that fails, so no path leaves the player
        // with a dead toss button and no dialog.
        game.ShowAlert("Continue?", question, OnButton.First(Pay, otherwise: EndGame), GameButton.CreateFormatText(price));

        void Pay() => game.inventorySys.ConsumeItem(price, OnPaid, notifyError: false);

        void OnPaid(bool paid)
        {
            if (paid)
            {
                game.userSys.SaveData();
                Continue();
            }
            else
            {
                game.ShowAlert("", "DontHaveEnough".Localization(), _ => EndGame(), null, closeParent: true, "Leave".Localization());
            }
        }
    }

    private void Continue()
    {
        // Refills to 5 whatever was left, and must come before UpdateUIView, which colours the
        // dice by this count.
        diceCount = MaxDice;
        continueTimes = 1;
        tossButton.Interactable = true;
        UpdateUIView();
        game.PlaySound(EndSound);
    }

    private void EndGame() => StartRoutine(EndGameNextFrame());

    private IEnumerator EndGameNextFrame()
    {
        yield return Wait.Seconds(0.2f);
        var ticket = ItemRow.Of(Promotion?.ticketId ?? ItemRow.BusTicketId);
        // Indexes start at 0, so the last stop, 50, counts as 51 and pays 51 tickets.
        var stopNumber = map.currentIndex + 1;
        endView.SetData(stopNumber, stopNumber, ticket.iconPath);
        endView.Show(animated: true);
        game.inventorySys.AddItem(ticket.id, stopNumber);
        game.PlaySound(EndSound);
        // With nothing parked, the next visit generates a new map.
        ResetStates();
        game.userSys.SaveData();
    }

    private void UpdateUIView()
    {
        foreach (var (index, icon) in diceImages.Index())
        {
            // Running tweens are stopped first, or they would go on changing the scale and colour
            // set below.
            Tween.KillAll(icon);
            icon.Scaled(1).Color = index < diceCount ? Color.White : Color.Black;
        }
    }

    private void PlayUseDiceEffects()
    {
        var icon = diceImages[diceCount];
        Tween.KillAll(icon);
        Tween.Sequence(icon)
            .Append(icon.TweenScale(1.2f, 0.5f)).Append(icon.TweenScale(1, 0.5f))
            .Append(icon.TweenColor(Color.Black, 0.5f));
    }

    private void PlayAddDiceEffects()
    {
        // The count has already been raised, so going from 3 to 4 lights diceImages[3].
        var icon = diceImages[diceCount - 1];
        Tween.KillAll(icon);
        icon.TweenScale(1.05f, 0.6f);
        // The redraw also brings the icon back from 1.05 to its normal scale.
        icon.TweenColor(Color.White, 0.5f).OnComplete(UpdateUIView);
    }
}
