/*
 * Runs the shifts of two workers and the two fields they draw on. StartWork confirms with the
 * player, fetches the time and sets the shift's end; Update then watches for that moment, while
 * QuitWorking can end a shift early. Both ways home pass through StopWorking, which fetches the
 * time again and hands over to EndShift. The yield is reported through an event chosen by the
 * output and the state of the field. The fields exist only after DidEnterGame, and Update does
 * nothing before that.
 */
namespace Lorpy.Meta;

/// <summary>Sends the logger and the miner on shifts, brings them home, and tends the fields they work in.</summary>
public sealed class WorkerSystem : SystemRoot<MainWindowController>
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    /// <summary>
    /// No shift ends before 600 seconds have passed; both QuitWorking and StopWorking hold to this.
    /// </summary>
    private const int ShortestShift = 10 * SecondsPerMinute;
    private const int MineralRefill = 400;
    private const int WoodRefill = 800;
    /// <summary>
    /// Each of these is the first of four consecutive ids, so the logger uses 2000 to 2003 and the
    /// miner 2004 to 2007.
    /// </summary>
    private const int FirstLoggerEvent = 2000;
    private const int FirstMinerEvent = 2004;

    private static readonly int[] ShiftLengths = [30 * SecondsPerMinute, SecondsPerHour, 3 * SecondsPerHour];

    /// <summary>
    /// True while StopWorking waits for the time. Both workers share it, so Update, which asks on
    /// every frame, does not pile up requests.
    /// </summary>
    private bool _checking;

    public ResourcesFSM? mineralsFSM { get; private set; }

    public ResourcesFSM? woodsFSM { get; private set; }

    public static WorkerSystem DefaultSystem() => Game.Instance.workerSys;

    public override void DidEnterGame()
    {
        base.DidEnterGame();
        mineralsFSM = new ResourcesFSM();
        // The field begins in the first state listed, whatever its level. A lower field then steps
        // down one state per update until state and level agree.
        mineralsFSM.Init(
            [new MineralsStateGood(), new MineralsStateNormal(), new MineralsStateBad(), new MineralsStateTerrible()],
            GameData.natureMineral);
        woodsFSM = new ResourcesFSM();
        woodsFSM.Init([new WoodsStateGood(), new WoodsStateNormal(), new WoodsStateBad(), new WoodsStateTerrible()], GameData.natureWood);
    }

    public override void Update()
    {
        base.Update();
        if (mineralsFSM is null || woodsFSM is null)
        {
            return;
        }

        mineralsFSM.Update();
        woodsFSM.Update();
        StopIfDue(GameData.logger);
        StopIfDue(GameData.miner);
    }

    public void ShowLoggerView() => ShowViewOf(GameData.logger);

    public void ShowMinerView() => ShowViewOf(GameData.miner);

    public void UpdateWorkerView() => controller.GetSubView<WorkerView>().UpdateView();

    /// <summary>Asks the player, then starts a shift of <paramref name="time"/> seconds.</summary>
    public void StartWork(Worker worker, int time)
    {
        if (worker.isWorking || time <= 0)
        {
            return;
        }

        var name = worker.GetLocalizedName();
        // Whole hours are shown from 3600 seconds up and minutes below that: 1800 reads as 30
        // minutes and 10800 as 3 hours.
        var duration = time >= SecondsPerHour
            ? "Hours".Localization(time / SecondsPerHour)
            : "Minutes".Localization(time / SecondsPerMinute);
        var question = "WorkConfirm".Localization(name, duration);
        // The time is fetched only after the player agrees, so the shift counts from the answer
        // and not from the opening of the question.
        game.ShowAlert(name, question, OnButton.First(() => timeService.GetTime(BeginShift)), "OK".Localization());

        void BeginShift(string? error, int now)
        {
            // Without a time the worker stays at home and nothing is saved.
            if (error is not null)
            {
                game.Log("StartWorkingFail".Localization());
                return;
            }

            controller.CloseView<WorkerView>();
            worker.StartWorking(now, now + time);
            game.userSys.SaveData();
            NotificationCenter.Instance.PostNotification(Constants.NotificationWorkerLeaveForWork, this, worker);
            game.ShowNotificationMessage("WorkerStartWork".Localization(name));
        }
    }

    /// <summary>Asks the player, then calls the worker home with half of what was gathered so far.</summary>
    public void QuitWorking(Worker worker)
    {
        // Elapsed time decides: after 599 seconds the player gets a refusal, after 600 the
        // question.
        if (timeService.GetTime() - worker.startWorkingTime < ShortestShift)
        {
            game.ShowAlert("", "CallWorkerBackFailDesc".Localization());
            return;
        }

        var question = "CallWorkerBackDesc".Localization(worker.GetLocalizedName());
        game.ShowAlert("", question, OnButton.First(Recall), "OK".Localization(), "Cancel".Localization());

        void Recall()
        {
            StopWorking(worker);
            controller.CloseView<WorkingView>();
        }
    }

    public void StopWorking(Worker worker)
    {
        // A call made during a running check is dropped. For a shift that is due, Update asks
        // again on a later frame.
        if (_checking || !worker.isWorking)
        {
            return;
        }

        _checking = true;
        timeService.GetTime((_, now) =>
        {
            _checking = false;
            // Tested against the time just fetched, which may differ from the one that led to the
            // call. A shift that is too short simply goes on.
            if (now - worker.startWorkingTime >= ShortestShift)
            {
                EndShift(worker, now);
            }
        });
    }

    public void UpgradeWorker(Worker worker)
    {
        // CanUpgrade comes first, so a worker who cannot rise is never charged.
        if (!worker.CanUpgrade() || !game.inventorySys.ConsumeItem(worker.GetUpgradeCost(), null))
        {
            return;
        }

        worker.Upgrade();
        game.userSys.SaveData();
        UpdateWorkerView();
        Dictionary<string, string> model = new() { ["name"] = worker.GetLocalizedName() };
        game.mainSys.ShowNoneUnitLevelUpAnimationView(worker.GetAvatarFile(), model, Constants.SoundUpgrade, showDetails: false);
    }

    /// <summary>Enlarges and refills both fields after a first victory; later stages add more.</summary>
    public void AddResources(Stage? passingStage)
    {
        if (passingStage is not null)
        {
            // Integer division puts all ids below StagesPerArea at one step, worth 400 minerals
            // and 800 wood. The next area counts two steps, worth 800 and 1600.
            var steps = (passingStage.config.id / Constants.StagesPerArea) + 1;
            GameData.natureMineral.Add(MineralRefill * steps);
            GameData.natureWood.Add(WoodRefill * steps);
        }
    }

    public void UnlockLoggerEvent(int output) => UnlockReturnEvent(FirstLoggerEvent, woodsFSM, "woods", output);

    public void UnlockMineralEvent(int output) => UnlockReturnEvent(FirstMinerEvent, mineralsFSM, "minerals", output);

    private void ShowViewOf(Worker worker)
    {
        if (worker.isWorking)
        {
            controller.ShowView<WorkingView>(isModal: true).UpdateView(worker);
        }
        else
        {
            controller.ShowView<WorkerView>(isModal: true).UpdateView(worker, ShiftLengths);
        }
    }

    /// <summary>
    /// Called for each worker on every frame; the cheap test on the known time keeps StopWorking
    /// for shifts that have reached their end.
    /// </summary>
    private void StopIfDue(Worker worker)
    {
        if (worker.isWorking && timeService.GetTime() >= worker.endWorkingTime)
        {
            StopWorking(worker);
        }
    }

    private void EndShift(Worker worker, int now)
    {
        var ranToEnd = now >= worker.endWorkingTime;
        // Time past the planned end earns nothing: a shift from 0 to 3600 that is closed at 5000
        // is paid for 3600 seconds.
        var gathered = worker.GetOutput(Math.Min(now, worker.endWorkingTime) - worker.startWorkingTime).count;
        // An early return keeps half, rounded down, so 7 becomes 3.
        var output = ranToEnd ? gathered : gathered / 2;
        worker.StopWorking();
        NotificationCenter.Instance.PostNotification(Constants.NotificationWorkerBack, this, worker);
        // Any worker that is not a Logger is treated as the miner.
        if (worker is Logger)
        {
            UnlockLoggerEvent(output);
        }
        else
        {
            UnlockMineralEvent(output);
        }

        game.userSys.SaveData();
        // Only a finished shift is announced, since a player who called the worker home already
        // knows.
        if (ranToEnd)
        {
            game.ShowNotificationMessage("WorkerIsBack".Localization(worker.GetLocalizedName()));
        }
    }

    /// <summary>Each worker has four events in a row: a rich, a fair and a poor field, then empty hands.</summary>
    private void UnlockReturnEvent(int firstEvent, ResourcesFSM? field, string key, int output)
    {
        // The arms are tried in order, so an output of 0 means empty hands whatever the field is
        // like. The field is judged at the return: a logger with 12 wood and a Normal field
        // unlocks 2000 + 1 = 2001.
        var offset = (output, field?.currentState?.type) switch
        {
            (0, _) => 3,
            (_, ResourceStateType.Bad or ResourceStateType.Terrible) => 2,
            (_, ResourceStateType.Normal) => 1,
            _ => 0,
        };
        game.eventSys.UnlockEvent(firstEvent + offset, key, $"{output}");
    }
}
