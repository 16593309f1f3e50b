namespace Lorpy.Meta;

/// <summary>The steps of the tutorial, in order: a name, two draws, one castle upgrade, and off to the first battle.</summary>
internal static class GuideLayout
{
    private const int WelcomeEvent = 1;
    private const int DrawEvent = 2;
    private const int CastleEvent = 3;
    private const int FarewellEvent = 4;

    private const string NormalDraw = "Background/Content/BottomView/NormalDraw";
    private const string CloseButton = "Background/TitleBackground/CloseButton";

    public static Canvas Create() => new Canvas { Name = "Tutorial", SortingOrder = UiLayer.Tutorial }.With(
        new GuideManager { Name = nameof(GuideManager) }.Stretch().With(
            Talk(NpcId.Elder, WelcomeEvent, "GuideTapElder"),
            Talk(NpcId.Draw, DrawEvent, "GuideTapLucky"),
            Press<LuckyDrawView>(NormalDraw, DrawEvent, "GuideFirstDraw").Configure(step => step.onShowView = nameof(LuckyDrawView)),
            Press<LuckyDrawView>(NormalDraw, DrawEvent, "GuideSecondDraw").Configure(AfterADraw),
            Press<LuckyDrawView>(CloseButton, DrawEvent, "GuideCloseDraw").Configure(AfterADraw),
            Talk(NpcId.Castle, CastleEvent, "GuideTapCastle"),
            Press<CastleView>("Background/Content/HealthCell/Button", CastleEvent, "GuideUpgradeCastle")
                .Configure(step => (step.onShowView, step.nextWhenFinished) = (nameof(CastleView), true)),
            Press<CastleView>(CloseButton, CastleEvent, "GuideCloseCastle"),
            Talk(NpcId.Elder, FarewellEvent, "GuideTapElderAgain"),
            Press<MainScreenView>("BattleButton", 0, "GuideBattle").Configure(step => step.nextWhenFinished = true)));

    private static void AfterADraw(GuideViewBlocker step) => step.onCloseView = nameof(LuckyDrawAnimationView);

    private static GuideNPCBlocker Talk(int npc, int eventId, string hintKey) =>
        Step(new GuideNPCBlocker { npcID = npc }, eventId, hintKey);

    private static GuideViewBlocker Press<TView>(string control, int eventId, string hintKey) =>
        Step(
            new GuideViewBlocker { viewName = typeof(TView).Name, eventViewName = control, disableBlockWhenFinished = true },
            eventId,
            hintKey);

    private static T Step<T>(T step, int eventId, string hintKey)
        where T : GuideBlocker
    {
        step.eventID = eventId;
        return step.Named(hintKey).Inactive().With(
            Ui.Selection().Stretch(-4),
            Ui.Icon("Indicator", "guide_ring", 0),
            Ui.Box("Pointer", 140, 220).With(Ui.Picture("Arrow", "guide_arrow")),
            Ui.Bubble("Hint").Sized(820, 170).With(Ui.Caption(hintKey).FontSized(46).Stretch(36, 18, 36, 26)));
    }
}
