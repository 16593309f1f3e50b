/*
 * Builds the overlay canvas whose GuideManager runs the steps in the order they are listed. Each
 * helper fills in one field of a step, and GuideManager reads those fields to decide when a step
 * begins, what a press does and where a later run resumes. A step moves on in one of three ways:
 * its own press does it (ThenNext), the following step waits for a view to open or close, or the
 * completion of its event marks the steps with that event id as done.
 */
namespace Lorpy.Meta;

/// <summary>The steps of the tutorial, in order: a name, two draws, stronger walls, a stronger Lorpy, and off to battle.</summary>
internal static class GuideLayout
{
    /// <summary>
    /// GuideManager skips a step as played only when its event id is above zero, so steps with this
    /// id are never skipped that way.
    /// </summary>
    private const int NoEvent = 0;
    private const int WelcomeEvent = 1;
    private const int DrawEvent = 2;
    private const int CastleEvent = 3;
    private const int FarewellEvent = 4;
    private const float PauseSeconds = 1.3f;

    private const string NormalDraw = "Background/Content/BottomView/NormalDraw";
    private const string CloseButton = "Background/TitleBackground/CloseButton";

    /// <summary>
    /// These names serve both as a step's name and as a Resuming target, so the two must match: a
    /// target that no step bears yields index -1, which GuideManager's search cannot start from.
    /// </summary>
    private const string OpenTeam = "GuideOpenTeam";
    private const string Battle = "GuideBattle";

    public static Canvas Create() => new Canvas { Name = "Tutorial", SortingOrder = UiLayer.Tutorial }.With(
        new GuideManager { Name = nameof(GuideManager) }.Stretch().With(
            Talk(NpcId.Elder, WelcomeEvent, "GuideTapElder"),
            Talk(NpcId.Draw, DrawEvent, "GuideTapLucky"),
            Press<LuckyDrawView>(NormalDraw, DrawEvent, "GuideFirstDraw").OnceItsViewOpens(),
            Press<LuckyDrawView>(NormalDraw, DrawEvent, "GuideSecondDraw").AfterADraw(),
            Press<LuckyDrawView>(CloseButton, DrawEvent, "GuideCloseDraw").AfterADraw(),
            Talk(NpcId.Castle, CastleEvent, "GuideTapCastle"),
            Press<CastleView>("Background/Content/HealthCell/Button", CastleEvent, "GuideUpgradeCastle").OnceItsViewOpens().ThenNext(),
            Press<CastleView>(CloseButton, CastleEvent, "GuideCloseCastle").AfterAPause(),
            Talk(NpcId.Elder, FarewellEvent, "GuideTapElderAgain"),
            Press<MainScreenView>("ButtonsRight/LorpyButton", NoEvent, OpenTeam),
            Press<UnitsView>("Background/Content/TeamUnitGroup/Cells/Cell0", NoEvent, "GuidePickUnit").OnceItsViewOpens()
                .Resuming(OpenTeam),
            Press<UnitInfoView>("Background/Content/Button", NoEvent, "GuideUpgradeUnit").OnceItsViewOpens().ThenNext()
                .Configure(step => step.pointsFromRight = true).Resuming(OpenTeam),
            Press<UnitInfoView>(CloseButton, NoEvent, "GuideCloseUnit").AfterAPause().ThenNext().Resuming(Battle),
            Press<UnitsView>(CloseButton, NoEvent, "GuideCloseTeam").ThenNext().Resuming(Battle),
            Press<MainScreenView>("BattleButton", NoEvent, Battle).ThenNext()));

    /// <summary>
    /// GuideManager checks this on the upcoming step, so the view's opening counts only while the
    /// step just before is running.
    /// </summary>
    private static GuideViewBlocker OnceItsViewOpens(this GuideViewBlocker step) => step.Configure(_ => step.onShowView = step.viewName);

    private static GuideViewBlocker AfterADraw(this GuideViewBlocker step) =>
        step.Configure(_ => step.onCloseView = nameof(LuckyDrawAnimationView));

    /// <summary>
    /// Keeps input blocked for 1.3 seconds before the step starts pointing.
    /// </summary>
    private static GuideViewBlocker AfterAPause(this GuideViewBlocker step) => step.Configure(_ => step.pauseSeconds = PauseSeconds);

    /// <summary>A new run takes up the step named in place of this one, whose dialog is not open then.</summary>
    private static GuideViewBlocker Resuming(this GuideViewBlocker step, string stepName) =>
        step.Configure(_ => step.resumeAt = stepName);

    /// <summary>
    /// The manager advances after the click only if this step is still the running one, so a click
    /// that already moved the tutorial on does not skip a step.
    /// </summary>
    private static GuideViewBlocker ThenNext(this GuideViewBlocker step) => step.Configure(_ => step.nextWhenFinished = true);

    private static GuideNPCBlocker Talk(int npc, int eventId, string hintKey) =>
        Step(new GuideNPCBlocker { npcID = npc }, eventId, hintKey);

    /// <summary>
    /// The view is looked up by its type's name, so TView's instance must be named after its class
    /// or the step finds no control to point at.
    /// </summary>
    private static GuideViewBlocker Press<TView>(string control, int eventId, string hintKey) =>
        Step(
            new GuideViewBlocker { viewName = typeof(TView).Name, eventViewName = control, disableBlockWhenFinished = true },
            eventId,
            hintKey);

    private static T Step<T>(T step, int eventId, string hintKey)
        where T : GuideBlocker
    {
        // The hint key doubles as the step's name, which is what gets saved. Renaming a key makes
        // a save that holds the old one restart from the first step whose event is unplayed.
        step.eventID = eventId;
        return step.Named(hintKey).Inactive().With(
            Ui.Selection().Stretch(-4),
            Ui.Surface("Indicator", "guide_ring").Sized(0, 0),
            Ui.Box("Pointer", 140, 220).With(Ui.Picture("Arrow", "guide_arrow")),
            Ui.Bubble("Hint").Sized(1160, 190).With(
                Ui.Icon("Firefly", "guide_firefly", 230).CenteredOn(Anchor.Left, 96, 26).Bobbing(10, 0.9f),
                Ui.Caption(hintKey).FontSized(46).Aligned(Anchor.Left).Stretch(220, 18, 36, 26).Named("Text")));
    }
}
