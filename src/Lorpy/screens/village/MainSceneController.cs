namespace Lorpy.Screens;

/// <summary>Runs the village: answers taps, and keeps the castle, the workers and the duck in step with the game.</summary>
public sealed partial class MainSceneController : Node
{
    public const float CameraHalfHeight = 12;

    /// <summary>The village's ends lie this far to either side of its middle: as far as a 16:9 window sees from its drag's ends.</summary>
    public const float HalfWidth = 30 + CameraHalfHeight * 16 / 9f;

    private const float FocusSeconds = 0.5f;

    private readonly Dictionary<int, NPC> _npcs = [];
    private readonly List<Image> _signs = [];
    private readonly Queue<WorkerNPC> _toBackWorkers = [];
    private (int Current, int Max) _shownHealth;
    private float _travel = -1;

    private static Game game => Game.Instance;

    private VillageWindowController uiController => field ??= Find<VillageWindowController>(nameof(VillageWindowController));

    private NpcDialogView dialogView => uiController.GetSubView<NpcDialogView>();

    private WorkerNPC loggerNPC => (WorkerNPC)_npcs[NpcId.Logger];

    private WorkerNPC minerNPC => (WorkerNPC)_npcs[NpcId.Miner];

    /// <summary>How far the view's centre may go to either side: to where the view's edge meets an end of the village.</summary>
    private static float Travel => MathF.Max(0, HalfWidth - Camera.Main.HalfWidth);

    /// <summary>Pans to a villager. An unknown id does nothing and never calls back.</summary>
    public void FocusNPC(int npcId, Action? onComplete = null)
    {
        if (_npcs.TryGetValue(npcId, out var npc))
        {
            game.cameraDrag.Stop();
            Camera.Main.TweenX(Math.Clamp(npc.X, -Travel, Travel), FocusSeconds).OnComplete(onComplete);
        }
    }

    /// <summary>Where a villager stands, with the sign beside it that says what it is for, so that a frame around it cuts no sign.</summary>
    public Rect GetBoundsOfNPC(int npcId)
    {
        var bounds = _npcs[npcId].HitBox.Bounds;
        foreach (var sign in _signs)
        {
            if (sign.ScreenRect is var box && box.Overlaps(bounds))
            {
                bounds = bounds.Union(box);
            }
        }

        return bounds;
    }

    protected override void OnCreate()
    {
        foreach (var npc in FindAll<NPC>())
        {
            _npcs.Add(npc.npcID, npc);
        }

        _signs.AddRange(Children.OfType<Image>().Where(child => child.Name == VillageLayout.SignName));
        // The castle's health is read like a sign, so a marker keeps off it as well.
        var signs = _signs.ConvertAll(sign => sign.ScreenRect);
        signs.Add(Find<SpriteNode>("Castle/HPBar/Back").Bounds);

        // The markers that stay over their heads are placed first, so that one put beside a head keeps off them.
        var placed = new List<Rect>();
        foreach (var npc in _npcs.Values.OrderBy(npc => npc.MarkerCrosses(signs)).ToList())
        {
            placed.Add(npc.PlaceMarker(signs, _npcs.Values, placed));
        }
    }

    protected override void OnEnable()
    {
        this.Observe(Constants.NotificationEventUnlocked, OnNewEvent);
        this.Observe(Constants.NotificationWorkerBack, OnWorkerBack);
        this.Observe(Constants.NotificationWorkerLeaveForWork, OnWorkerLeave);
        this.Observe(Constants.NotificationDuckyStartWorking, OnDuckyStarted);
        this.Observe(Constants.NotificationDuckyFinishWorking, OnDuckyEnded);
        this.Observe(Constants.NotificationCastleSkinChanged, OnCastleSkinChanged);
    }

    protected override void OnDisable() => Input.FingerTap -= OnTap;

    protected override void OnStart()
    {
        Time.TimeScale = 1;
        Camera.Main.OrthographicSize = CameraHalfHeight;
        FitRangeToWindow();
        game.cameraDrag.Active = true;

        // Not sooner: a tap in the scene's first frame would be aimed through the last scene's camera.
        Input.FingerTap += OnTap;
        game.mainSys.Present();
        game.PlayMusic(Constants.MusicVillage, loop: true);
        foreach (var npc in _npcs.Values)
        {
            CheckEventOnNPC(npc);
        }

        minerNPC.SetWorker(GameData.miner);
        loggerNPC.SetWorker(GameData.logger);
        ShowDuck(game.unitSys.IsDuckyWorking());
        ShowCastleSkin();
        FindInChildren<Homecoming>()?.Begin(_npcs);
        if (game.mode == GameMode.Guide)
        {
            game.FindInChildren<GuideManager>()?.Init(this);
        }

        AdManager.Instance.ShowPromotion();
    }

    protected override void OnUpdate()
    {
        FitRangeToWindow();
        ShowCastleHealth();
        if (_toBackWorkers.Count > 0 && !loggerNPC.IsWalking && !minerNPC.IsWalking
            && !game.HasModalViewPresented() && !dialogView.isShowing)
        {
            _toBackWorkers.Dequeue().MoveBack();
        }
    }

    /// <summary>Lets the view reach either end of the village and go no further, at whatever shape the window has now.</summary>
    private void FitRangeToWindow()
    {
        var travel = Travel;
        if (travel != _travel)
        {
            // A view at an end stays there when the window changes shape, so that what stands at the end stays whole.
            if (_travel > 0 && MathF.Abs(Camera.Main.X) >= _travel)
            {
                Camera.Main.X = MathF.CopySign(travel, Camera.Main.X);
            }

            _travel = travel;
            game.cameraDrag.Limits = new Rect(-travel, 0, 2 * travel, 0);
        }
    }

    private void ShowCastleHealth()
    {
        (int Current, int Max) health = (GameData.castle.currentHealth, GameData.castle.GetMaxHealth());
        if (health != _shownHealth)
        {
            _shownHealth = health;
            var bar = Find<HPBar>("Castle/HPBar");
            bar.SetText($"{health.Current}/{health.Max}");
            bar.SetProgress((float)health.Current / health.Max);
        }
    }

    private void ShowCastleSkin()
    {
        if (GameData.castle.skin is { } skin)
        {
            Find<SpriteNode>("Castle/Sprite").Sprite = Assets.Sprite(skin.spritePath);
        }
    }

    private void ShowDuck(bool hatching) => _npcs[NpcId.Duck].SetAnimation(hatching ? "hatching" : "idle");

    private WorkerNPC? WorkerOf(Notification notification) =>
        _npcs.Values.OfType<WorkerNPC>().FirstOrDefault(npc => npc.worker is not null && npc.worker == notification.data);

    private void OnNewEvent(Notification notification)
    {
        if (notification.data is Event unlocked)
        {
            _npcs.GetValueOrDefault(unlocked.config.targetNPC)?.SetEvent(unlocked);
        }
    }

    private void OnWorkerLeave(Notification notification) => WorkerOf(notification)?.MoveOutOfScreen();

    private void OnWorkerBack(Notification notification)
    {
        if (WorkerOf(notification) is { } npc)
        {
            _toBackWorkers.Enqueue(npc);
        }
    }

    private void OnDuckyStarted(Notification notification) => ShowDuck(hatching: true);

    private void OnDuckyEnded(Notification notification) => ShowDuck(hatching: false);

    private void OnCastleSkinChanged(Notification notification) => ShowCastleSkin();
}
