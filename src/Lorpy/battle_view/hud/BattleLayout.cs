/*
 * Builds the battle HUD in code as a tree of named controls. Create assembles the whole BattleView
 * from the smaller builders below it, several of which are public so that single controls can be
 * made elsewhere. The names are a contract: BattleView, AlchemistButton and BossBanner look their
 * parts up by these names and paths, so a rename here must be followed there. Commands with a
 * charge come from Command, which adds a shade and a caption to the round button and sparkle that
 * Dial makes.
 */
namespace Lorpy.BattleView;

/// <summary>The HUD: read-outs and skills along the top, cards and commands along the bottom, and the lane left clear.</summary>
public static class BattleLayout
{
    /// <summary>
    /// Cards in one of the two decks, so ten units at most have a card on the HUD.
    /// </summary>
    private const int CardsPerDeck = 5;
    private const float CardSize = 200;
    private const float CardGap = 14;
    /// <summary>
    /// Five cards with four gaps between them: 5 * 214 - 14 = 1056. The last gap is taken off
    /// because nothing follows it.
    /// </summary>
    private const float DeckWidth = (CardsPerDeck * (CardSize + CardGap)) - CardGap;
    /// <summary>
    /// Vertical offset of the top line from the upper edge, shared so that the read-outs and
    /// buttons stay level.
    /// </summary>
    private const float TopRow = -80;
    private const float ElixirWidth = 420;

    private static readonly Color Shade = Theme.Night.WithAlpha(0.62f);

    /// <summary>
    /// MoneyText is a sibling of MoneyBar, not a child, and BattleView finds it by that path. It is
    /// 100 narrower than the bar and centred 20 further right, which leaves room for the icon at
    /// the bar's left end. The Retreat button's offset of -290 clears the cannon, which is 240 wide
    /// and starts at -26.
    /// </summary>
    public static BattleView Create() => Ui.View<BattleView>(
        Ui.Group("GestureView"),
        Ui.RoundButton<GameButton>("PauseButton", "hud_pause", Tone.Orange).Sized(120).CenteredOn(Anchor.TopLeft, 84, TopRow),
        Ui.Plank("StagePlank").Sized(540, 104).CenteredOn(Anchor.TopLeft, 430, TopRow),
        Ui.Text("StageText", TextStyle.Light).Sized(470, 76).CenteredOn(Anchor.TopLeft, 430, TopRow + 6),
        Skills().Sized(680, 124).CenteredOn(Anchor.Top, -30, TopRow),
        Ui.Counter<Image>("UnitLimitView", "stat_limit").Sized(220, 72).CenteredOn(Anchor.TopRight, -630, TopRow),
        Elixir().CenteredOn(Anchor.TopRight, -240, TopRow),
        Ui.Text("MoneyText", TextStyle.Title).FontSized(54).Sized(ElixirWidth - 100, 70).CenteredOn(Anchor.TopRight, -220, TopRow),
        ScoreBar("RedScoreBar", "ui_button_red").CenteredOn(Anchor.Top, -230, -210),
        ScoreBar("BlueScoreBar", "ui_button_blue").CenteredOn(Anchor.Top, 230, -210),
        Ui.Counter<Image>("GoalBar", "hud_football").Sized(260, 72).CenteredOn(Anchor.Top, 0, -200),
        Ui.Caption("WorldCupDesc", TextStyle.LightSmall).Named("DescText").Sized(1100, 56).CenteredOn(Anchor.Top, 0, -272),
        Boss().CenteredOn(Anchor.Top, 0, -330),
        Decks(),
        Alchemist().At(Anchor.BottomLeft, 26, 24),
        Cannon().At(Anchor.BottomRight, -26, 24),
        Retreat().At(Anchor.BottomRight, -290, 26),
        Command<FootballButton>("FootballButton", "hud_football", Tone.Green, 170, "Kick").At(Anchor.BottomLeft, 280, 26));

    // The tutorial's pictures are made of the same controls.
    public static Toggle SpeedUp() => Switch("SpeedUpButton", "item_speed_up");

    /// <summary>
    /// BattleView reaches this as Buttons/FireballButton and dims it while it is not interactable.
    /// It has the size of the switches beside it, so the row is even.
    /// </summary>
    public static GameButton Fireball() => Ui.RoundButton<GameButton>("FireballButton", "hud_fireball", Tone.Gold).Sized(124);

    public static GameButton Heal() => Ui.RoundButton<GameButton>("HealButton", "hud_heal", Tone.Green).Sized(124);

    public static GameButton Wind() => Ui.RoundButton<GameButton>("BlowBackButton", "hud_wind").Sized(124);

    /// <summary>
    /// The larger of the two commands on the right. Both get their shade from Command, inset by a
    /// fortieth of the size, here 6.
    /// </summary>
    public static CannonButton Cannon() => Command<CannonButton>("CannonButton", "hud_cannon", Tone.Red, 240, "Cannon");

    public static RetreatButton Retreat() => Command<RetreatButton>("RetreatButton", "hud_retreat", Tone.Blue, 170, "Retreat");

    /// <summary>
    /// BattleView sets the FillAmount of Fill to the share of elixir held, so the bar grows from
    /// the left.
    /// </summary>
    public static Image Elixir() => Ui.Surface("MoneyBar", "ui_bar").Sized(ElixirWidth, 88).With(
        Ui.Surface("Fill", "ui_bar_purple").Stretch(8).Configure(fill => fill.Fill = ImageFill.LeftToRight),
        Ui.Icon("Icon", "stat_cost", 124).CenteredOn(Anchor.Left, 14, 8));

    /// <summary>
    /// Built on Dial and not on Command, so it has no cooldown shade or caption; level and cost
    /// take their place. MaskImage starts with alpha 0 and is seen only while PlayUpgradeAnimation
    /// flashes it. LevelText, CostText, CostPlate and ElixirImage are looked up by name in
    /// AlchemistButton.UpdateView.
    /// </summary>
    public static AlchemistButton Alchemist() => Dial<AlchemistButton>("AlchemistButton", "hud_cauldron", Tone.Purple, 240).With(
        Ui.Surface("MaskImage", "ui_circle").Stretch(12).Configure(flash => flash.Alpha = 0),
        Ui.Pill("LevelPlate").Sized(150, 64).CenteredOn(Anchor.Top, 0, 4),
        Ui.Text("LevelText", TextStyle.LightSmall).Sized(130, 56).CenteredOn(Anchor.Top, 0, 4),
        Ui.Pill("CostPlate").Sized(200, 64).CenteredOn(Anchor.Bottom, 0, 20),
        Ui.Icon("ElixirImage", "stat_cost", 58).CenteredOn(Anchor.Bottom, -66, 22),
        Ui.Text("CostText", TextStyle.Light).Sized(126, 56).CenteredOn(Anchor.Bottom, 22, 20));

    /// <summary>A unit's card, lying in the hollow that shows when there is no unit.</summary>
    public static UnitCardView Card(string name) => Ui.Surface<UnitCardView>(name, "hud_card")
        .Sized(CardSize)
        .Configure(card => card.DisabledSprite = Ui.Sprite("hud_slot"))
        .With(
            Ui.Icon("UnitImage", null, 144).At(Anchor.Top, 0, -4),
            Ui.Patch(Theme.Night.WithAlpha(0.5f), "MaskImage").Stretch(5, 5, 5, 9),
            Ui.Patch(Shade, "CoolDownImage").Stretch(5, 5, 5, 9).Configure(fill => fill.Fill = ImageFill.BottomToTop),
            Ui.PriceTag("Price", TextStyle.Light with { Size = 40 }, "stat_cost").Sized(176, 50).At(Anchor.Bottom, -4, 12),
            Ui.Text("DeployText", TextStyle.LightSmall).Aligned(Anchor.Right).Sized(150, 46).At(Anchor.TopRight, -16, -10));

    /// <summary>
    /// Starts inactive until BossBanner.Announce switches it on. Announce looks for Ribbon/Text and
    /// Frame/Face, and brings the banner to rest at X = 0, which matches the centred place that
    /// Create gives it.
    /// </summary>
    private static BossBanner Boss() => new BossBanner { Name = "BossBanner" }.Sized(1060, 220).Inactive().With(
        Ui.Ribbon("Ribbon", null).Sized(900, 140).At(80, -34),
        Ui.Caption("BossArrives", TextStyle.Light).Tinted(Theme.Gold).Sized(700, 60).At(80, 70),
        Ui.Icon("Frame", "stage_boss", 250).At(-410, 0).With(Ui.Icon("Face", null, 176).At(0, -14)));

    /// <summary>
    /// The row must keep the name Buttons, which is part of the paths in BattleView. Five controls
    /// of 124 with four gaps of 14 take 676, which just fits the 680 that Create allows.
    /// </summary>
    private static Flow Skills() => Ui.Row(
        "Buttons", 14,
        SpeedUp().WithHint("HurryTitle", "HurryHint"),
        Switch("AutoButton", "item_auto_battle").WithHint("ItemAutoBattle", "ItemAutoBattleDesc"),
        Fireball().WithHint("SummonFireBall", "FireBallDesc"),
        Heal().WithHint("BattleHeal", "BattleHealDesc"),
        Wind().WithHint("SummonWind", "WindDesc"));

    /// <summary>
    /// DeckFirst is added after DeckSecond, in keeping with BattleView.OnCreate, which takes
    /// DeckFirst as the top deck without bringing it to the front itself.
    /// </summary>
    private static Image Decks() => Ui.Surface("UnitsView", "hud_tray").Sized(DeckWidth + 100, 270).At(Anchor.Bottom).Blocking().With(
        Ui.RoundButton<GameButton>("SwapButton", "hud_swap", Tone.Cream).Sized(104).CenteredOn(Anchor.TopLeft, -14, -14),
        Deck("DeckSecond"),
        Deck("DeckFirst"));

    /// <summary>
    /// Both decks use the names Card0 to Card4, so a card's name alone does not identify it;
    /// BattleView collects the cards deck by deck and by type. Both decks are centred on the same
    /// point and so overlap.
    /// </summary>
    private static Flow Deck(string name) =>
        Ui.Row(name, CardGap, Ui.Repeat(CardsPerDeck, index => Card($"Card{index}")))
            .Sized(DeckWidth, CardSize).CenteredOn(new Vector2(0.5f, 0.42f));

    /// <summary>
    /// The two faces fill the same area, with the icon above them both.
    /// </summary>
    private static Toggle Switch(string name, string icon) => new Toggle { Name = name }.Sized(124).With(
        Ui.Surface("Off", "ui_round_cream").Stretch(),
        Ui.Surface("On", "ui_round_green").Stretch(),
        Ui.Icon("Icon", icon, 84).At(0, 6));

    /// <summary>Its colour rises from the bottom as it charges.</summary>
    private static T Command<T>(string name, string icon, Tone tone, float size, string captionKey)
        where T : CommandButton, new() => Dial<T>(name, icon, tone, size).Configure(dial => dial.DisabledSprite = null).With(
            Ui.Surface("CoolDownImage", "ui_circle").Stretch(size * 0.025f).Tinted(Shade)
                .Configure(fill => fill.Fill = ImageFill.TopToBottom),
            Ui.Caption(captionKey, TextStyle.LightSmall).Sized(size + 20, 48).CenteredOn(Anchor.Bottom, 0, 12));

    /// <summary>Sparkles while its command is ready.</summary>
    private static T Dial<T>(string name, string icon, Tone tone, float size)
        where T : CommandButton, new() => Ui.RoundButton<T>(name, icon, tone).Sized(size).With(
            Ui.Icon("Glow", "icon_sparkle", size * 0.3f).At(size * 0.3f, size * 0.3f).Bobbing(8, 0.4f).Inactive());

    /// <summary>
    /// The insets divide the width of 430 between the texts: the name runs from 30 to 260 and the
    /// score from 260 to 400, so a long name does not reach into the score.
    /// </summary>
    private static PlayerScoreBar ScoreBar(string name, string sprite) => Ui.Surface<PlayerScoreBar>(name, sprite).Sized(430, 104).With(
        Ui.Text("NameText", TextStyle.LightSmall).Aligned(Anchor.Left).Stretch(30, 8, 170, 24).Verbatim(),
        Ui.Text("ScoreText", TextStyle.Light).Aligned(Anchor.Right).Stretch(260, 8, 30, 24));
}
