namespace Lorpy.App;

public sealed partial class Game
{
    private bool _dataLoaded;

    public UserSystem userSys { get; } = new();

    public MainSystem mainSys { get; } = new();

    public StoreSystem storeSys { get; } = new();

    public BattleSystem battleSys { get; } = new();

    public InventorySystem inventorySys { get; } = new();

    public UnitSystem unitSys { get; } = new();

    public InboxSystem inboxSys { get; } = new();

    public TaskSystem taskSys { get; } = new();

    public WorkerSystem workerSys { get; } = new();

    public EventSystem eventSys { get; } = new();

    public PromotionSystem promotionSys { get; } = new();

    public CastleSystem castleSys { get; } = new();

    /// <summary>Whether entering the game found a new day and ran the daily reset.</summary>
    public bool shouldRestDailyData { get; private set; }

    /// <summary>Whether the player is logged in and every system has been entered.</summary>
    public bool IsEntered => _dataLoaded;

    private SystemRoot[] AllSystems =>
        [userSys, mainSys, storeSys, battleSys, inventorySys, unitSys, inboxSys, taskSys, workerSys, eventSys, promotionSys, castleSys];

    private SystemRoot[] EnterOrder =>
        [userSys, mainSys, storeSys, eventSys, battleSys, inventorySys, unitSys, inboxSys, taskSys, workerSys, promotionSys, castleSys];

    private SystemRoot[] DailyResetOrder =>
        [userSys, mainSys, eventSys, storeSys, battleSys, unitSys, inboxSys, taskSys, workerSys, promotionSys];

    /// <summary>Enters every system once the server has told the time. The scene being loaded is held back until then.</summary>
    public void DidEnterGame()
    {
        _sceneManager.HoldActivation = true;
        // A save that holds Lorpies but not the tutorial's place was made before the tutorial kept one, and may have been played
        // on for long since: it stays past the tutorial.
        var isVeteran = GameData.tutorialFinished
            || (GameData.GetStr(GuideManager.StepKey) is null && (GameData.teamUnits.Count > 0 || GameData.units.Count > 0));
        mode = isVeteran ? GameMode.Play : GameMode.Guide;
        if (isVeteran)
        {
            FindOrNull<Node>("Tutorial")?.Destroy();
        }

        AskTimeAndEnter();
    }

    protected override void OnUpdate()
    {
        if (_dataLoaded)
        {
            battleSys.Update();
            mainSys.Update();
            workerSys.Update();
            userSys.Update();
            unitSys.Update();
            promotionSys.Update();
        }
    }

    private void InitSystems() => Array.ForEach(AllSystems, system => system.Init());

    private void AskTimeAndEnter() => TimeService.Instance.GetTime((error, _) =>
    {
        if (error == null)
        {
            EnterSystems();
        }
        else
        {
            // There is nothing behind this alert to go back to, so closing it tries again as well.
            ShowAlert("ConnectingError".Localization(), error, _ => AskTimeAndEnter(), "TryAgain".Localization());
        }
    });

    private void EnterSystems()
    {
        Array.ForEach(EnterOrder, system => system.DidEnterGame());
        var today = TimeService.Instance.GetFullDay();
        shouldRestDailyData = GameData.lastResetDay < today;
        if (shouldRestDailyData)
        {
            Array.ForEach(DailyResetOrder, system => system.ResetDailyData());
            GameData.lastResetDay = today;
            NotificationCenter.Instance.PostNotification(Constants.NotificationNewLoginDay, this, today);

            // The day's draws and what the day took away are kept, and a kill does not run the reset again.
            userSys.SaveData();
        }

        AdManager.Instance.Init();
        _dataLoaded = true;
        _sceneManager.HoldActivation = false;
    }

    private void OnApplicationFocus(bool focus)
    {
        if (_dataLoaded)
        {
            TimeService.Instance.OnApplicationFocus(focus);
            Array.ForEach(AllSystems, system => system.OnApplicationFocus(focus));
        }
    }

    private void OnApplicationPause(bool pause)
    {
        if (_dataLoaded)
        {
            Array.ForEach(AllSystems, system => system.OnApplicationPause(pause));
        }
    }
}
