/*
 * Builds the tutorial overlay: a dialog with a ribbon, a clipped group of pages and the buttons
 * that turn them. Each topic method lists the actors of one scene, and Page wraps them in a
 * picture with a title and a text. BattleTutorialView collects the pages, shows one at a time and
 * finds the buttons and the page label by the names given here.
 */
namespace Lorpy.BattleView;

/// <summary>The battle tutorial. Each page is a little battlefield, staged with the game's own figures and controls.</summary>
public static class BattleTutorialLayout
{
    /// <summary>
    /// The height at which figures stand in the picture; castles and cannon effects are placed
    /// relative to it.
    /// </summary>
    private const float Ground = -140;
    private const float FigureScale = 70;

    /// <summary>
    /// The empty page must stay first, since the view starts on index 0 and turns at once to index
    /// 1. The other pages are read in the order listed. Clipping hides a page while it slides in or
    /// out beyond the group.
    /// </summary>
    public static BattleTutorialView Create() => Ui.Overlay<BattleTutorialView>(
        Ui.Surface("Background", "ui_dialog").Sized(1400, 1060).At(0, -24).With(
            Ui.Ribbon("Ribbon", "HowToPlay", Tone.Green).At(Anchor.Top, 0, 48),
            Ui.Group("Pages", new BattleTutorialPage(), Goal(), Deploy(), Alchemist(), Cannon(), Decks(), Camera())
                .Stretch(48, 100, 48, 200).Configure(pages => pages.ClipsChildren = true),
            Ui.Button("PreviousButton", "TutorialBack", Tone.Blue).Sized(320, 120).At(Anchor.BottomLeft, 130, 70),
            Ui.Text("PageText", TextStyle.Heading).At(Anchor.Bottom, 0, 96),
            Ui.Button("NextButton").Sized(320, 120).At(Anchor.BottomRight, -130, 70)));

    /// <summary>
    /// The arrow picture points right, so a negative horizontal scale mirrors it to point from the
    /// player's castle at 455 towards the other at -440.
    /// </summary>
    private static BattleTutorialPage Goal() => Page(
        "Goal",
        Castle("fort_downs", -440),
        Castle("LorpyBase", 455),
        Figure("Enemy_101", -100),
        Figure("Unit_103", 130),
        Figure("Unit_100", -40, "Attack"),
        Arrow("icon_arrow_right", 90, 100, new Vector2(24, 0)).Configure(arrow => arrow.Scale = new Vector2(-1, 1)));

    private static BattleTutorialPage Deploy() => Page(
        "Deploy",
        Castle("LorpyBase", 455),
        Figure("Unit_100", 190),
        Card(100, "50").At(-400, 20),
        Card(103, "150", recharge: 0.6f).At(-180, 20),
        Pointer(-360, 0));

    /// <summary>
    /// No battle feeds these controls, so their level, cost and fill are written in by hand.
    /// </summary>
    private static BattleTutorialPage Alchemist() => Page(
        "Alchemist",
        Prop(BattleLayout.Alchemist()).At(-330, 10).Configure(button =>
        {
            button.Find<Label>("LevelText").Text = "Lv. 1";
            button.Find<Label>("CostText").Text = "560";
        }),
        Pointer(-260, 10),
        Arrow("icon_arrow_right", -30, 20, new Vector2(16, 0)),
        BattleLayout.Elixir().At(310, 20).Configure(bar => bar.Find<Image>("Fill").FillAmount = 0.75f),
        Arrow("icon_arrow_up", 470, 70, new Vector2(0, 14)));

    private static BattleTutorialPage Cannon() => Page(
        "Cannon",
        Castle("LorpyBase", 455),
        Ui.Icon("Line", "range_line", 130).At(-480, Ground + 30),
        Arrow("range_pin", -480, 0, new Vector2(0, 10)),
        Figure("Enemy_101", -220, "Knockback"),
        Ui.Icon("Blast", "fx_blast", 170).At(-150, Ground + 60),
        Ui.Icon("Blast", "fx_blast", 120).At(10, Ground + 40),
        Prop(BattleLayout.Cannon()).At(-30, 105).Scaled(0.85f),
        Prop(BattleLayout.Retreat()).At(190, 90),
        Pointer(20, 120));

    private static BattleTutorialPage Decks() => Page(
        "Deck",
        Ui.Row("Back", 14, Card(109, "300"), Card(112, "450"), Card(115, "600")).At(-200, 85).Scaled(0.85f),
        Ui.Row("Front", 14, Card(100, "50"), Card(103, "150"), Card(106, "200")).At(-200, -100).Scaled(0.85f),
        Ui.Icon("Arrows", "hud_swap", 260).At(200, 0),
        Mouse(400, 0, new Vector2(0, 100)));

    private static BattleTutorialPage Camera() => Page(
        "Camera",
        Ui.Icon("Arrows", "hud_swap", 300).At(-290, 110).Configure(arrows => arrows.Rotation = 90).Scaled(0.8f),
        Mouse(-290, -70, new Vector2(130, 0)),
        Ui.Row("Skills", 20,
            Prop(BattleLayout.SpeedUp()), Prop(BattleLayout.Fireball()), Prop(BattleLayout.Heal()), Prop(BattleLayout.Wind())).At(250, 110),
        Figure("Unit_100", 220, "Happy"));

    /// <summary>
    /// The topic names the page and forms its caption keys: "Goal" needs TutorialGoalTitle and
    /// TutorialGoalText. Pages start inactive, and the view activates them as they are turned to.
    /// </summary>
    private static BattleTutorialPage Page(string topic, params IEnumerable<Node> scene) =>
        new BattleTutorialPage { Name = topic }.Stretch().Inactive().With(
            Ui.Caption($"Tutorial{topic}Title", TextStyle.Heading).Band(Anchor.Top, 76),
            Ui.Picture("Picture", "tutorial_meadow").CenteredOn(Anchor.Top, 0, -316).With(scene),
            Ui.Caption($"Tutorial{topic}Text").FontSized(44).Band(Anchor.Bottom, 190, 6, 56));

    private static Image Castle(string sprite, float x) => Ui.Icon("Castle", sprite, 330).At(x, Ground + 180);

    /// <summary>
    /// Runs on unscaled time, as the battle's own clock is paused while the tutorial shows.
    /// </summary>
    private static SkeletonNode Figure(string address, float x, string animation = "Move") =>
        new SkeletonNode(address, animation) { Unscaled = true, TimeScale = 1.3f }.At(x, Ground).Scaled(FigureScale);

    /// <summary>
    /// Dresses a real battle card as a picture. The recharge is set after Prop has emptied the
    /// cooldown image, so 0.6 leaves it 60% covered; in the other order it would be wiped.
    /// </summary>
    private static UnitCardView Card(int unitId, string price, float recharge = 0) => Prop(BattleLayout.Card("Card")).Configure(card =>
    {
        card.Find<Image>("UnitImage").Sprite = Ui.Sprite($"unit_avatar_{unitId}");
        card.Find<Image>("CoolDownImage").FillAmount = recharge;
        card.Find("MaskImage").Visible = false;
        card.Find<PriceTag>("Price").text.Text = price;
    });

    /// <summary>A control that is only there to be looked at.</summary>
    private static T Prop<T>(T button)
        where T : Button
    {
        (button.CatchesPointer, button.DisabledSprite) = (false, null);
        // Some controls have no cooldown image, in which case nothing is assigned.
        button.FindOrNull<Image>("CoolDownImage")?.FillAmount = 0;
        return button;
    }

    private static Gesture Arrow(string sprite, float x, float y, Vector2 travel) =>
        new Gesture { Sprite = Ui.Sprite(sprite), PreserveAspect = true, Travel = travel }.Sized(110).At(x, y);

    /// <summary>
    /// Callers give the spot to point at. The picture is centred 40 to the right of it and 30
    /// below, and swings along that diagonal, towards the spot and away.
    /// </summary>
    private static Gesture Pointer(float x, float y) => Arrow("tutorial_pointer", x + 40, y - 30, new Vector2(10, -10));

    /// <summary>
    /// Replaces the size of 110 that Arrow has just set.
    /// </summary>
    private static Gesture Mouse(float x, float y, Vector2 travel) => Arrow("tutorial_mouse", x, y, travel).Sized(170);
}
