/*
 * Drives a battle from its setup through its logic frames. Init builds the deck, elixir maker,
 * mode extension and stage; StartGame begins the opening pan, whose callback sets the state to
 * Running; after that each UpdateLogic call moves cards, entities, delayed blows, stage and the
 * remaining parts on by one frame. Entities are held in unitList, enemyList and allList, which
 * Enlist fills and FlushRemoved thins out. The side lists, the deck and the elixir maker are
 * shared through BattleData, so code reading them there sees the same objects.
 */
namespace Lorpy.Battle;

/// <summary>The simulation of one battle. Given the seed and the frames at which commands arrive, it always plays out the same.</summary>
public sealed partial class BattleManager
{
    private const float PanOutSeconds = 2;
    private const float PanBackSeconds = 3.5f;

    /// <summary>
    /// This is the same list object as in BattleData, picked up at construction; assigning a new
    /// list there later would separate the two.
    /// </summary>
    private readonly List<Entity> unitList = BattleData.unitList;
    private readonly List<Entity> enemyList = BattleData.enemyList;
    private readonly List<Entity> allList = [];
    private readonly List<Entity> removeList = [];
    /// <summary>
    /// One AI object serves all entities of its class in this battle, so anything stored in it is
    /// shared between them.
    /// </summary>
    private readonly Dictionary<AIClass, EntityAI> AIDict = InitAI();
    private readonly BattleEffectsManager battleEffectsMgr = new();
    private readonly StageManager stageMgr;

    /// <summary>Blows that land some frames after they were dealt: the cannon's shells and the fireball.</summary>
    private readonly ActionManager actionManager = new();

    private BattleReplayManager? replayMgr;
    private AIAutoBattle? autoBattleAI;

    public BattleManager(IBattleView view)
    {
        this.view = view;
        // Created here because a field initializer cannot pass this; the view is assigned first,
        // so the stage manager can already reach it.
        stageMgr = new StageManager(this);
    }

    public enum BattleState
    {
        Init,
        Start,
        Running,
        Pause,
        End,
    }

    public BattleState state { get; private set; }

    /// <summary>False until the opening pan has ended; no logic frame runs before.</summary>
    public bool isReady { get; private set; }

    public BattleMode battleMode { get; private set; }

    public BattleModeExtenstion extenstion { get; private set; } = null!;

    public EntityCastle unitBase { get; private set; } = null!;

    public EntityCastle enemyBase { get; private set; } = null!;

    public List<UnitCard> unitDeck { get; } = [];

    public SkillManager skillMgr { get; } = new();

    public StateManager stateMgr { get; } = new();

    public StatusManager statusMgr { get; } = new();

    /// <summary>Whoever shows the battle. It is told what happens and asked nothing; it calls back when the opening pan ends.</summary>
    public IBattleView view { get; }

    private static BattleSystem Service => BattleSystem.DefaultSystem();

    private static ElixirMaker Elixir => BattleData.elixirMaker!;

    public void Init(BattleMode mode, StageRow stage)
    {
        ChangeState(BattleState.Init);
        battleMode = mode;
        // Cards are appended, not replaced, so a second Init on the same manager would double the
        // deck.
        unitDeck.AddRange(BattleData.unitTeam.Select(unit => new UnitCard(unit)));
        BattleData.unitDeck = unitDeck;
        // The Elixir property assumes this has been set; deploys, kills and logic frames all go
        // through it.
        BattleData.elixirMaker = new ElixirMaker(BattleData.alchemist);
        extenstion = BattleModeExtenstion.For(mode, this);
        stateMgr.Init();
        battleEffectsMgr.Init();
        replayMgr = BattleData.isReplayMode ? new BattleReplayManager(this, BattleData.replay!) : null;
        Game.Instance.PlayMusic(Constants.MusicBattle, loop: true);
        stageMgr.SetStage(stage);
        BattleData.logger = new DebugLogger();
    }

    public void StartGame()
    {
        // The lines after this call do not wait for the pan to end; only the callback lets logic
        // frames run.
        view.PanAcross(PanOutSeconds, PanBackSeconds, () =>
        {
            Log.Debug("start");
            ChangeState(BattleState.Start);
        });
        Service.UpdateBattleView(unitDeck);
        extenstion.OnGameStarted();
        battleEffectsMgr.OnGameStarted(this);
    }

    public void ChangeState(BattleState next)
    {
        // Start is a request and not a lasting state: it is stored as Running, so state never
        // reads Start. Resuming from Pause with Running leaves the camera controls as they are.
        state = next == BattleState.Start ? BattleState.Running : next;
        // Once true it stays true, through later pauses and the end of the battle.
        isReady |= next == BattleState.Start;
        if (next is BattleState.Init or BattleState.Start)
        {
            view.EnableCameraControls(next == BattleState.Start);
        }
    }

    /// <summary>One logic frame. The order of its steps is part of the rules.</summary>
    public void UpdateLogic()
    {
        // The replay advances before the state check, so it is called even in frames where the
        // battle is paused or over.
        replayMgr?.UpdateLogicFrame();
        if (state != BattleState.Running || extenstion.CheckGameEnd())
        {
            return;
        }

        foreach (var card in unitDeck)
        {
            card.UpdateLogic();
        }

        // By index: whoever is summoned during the walk takes a step in it too.
        for (var i = 0; i < allList.Count; i++)
        {
            allList[i].UpdateLogic();
        }

        // Entities removed during the walk leave the lists here. One removed by a later step, such
        // as a shell landing in actionManager, stays listed until the next frame's flush.
        FlushRemoved();
        actionManager.UpdateLogic();
        stageMgr.UpdateLogic();
        statusMgr.UpdateLogic();
        extenstion.UpdateLogic();
        Elixir.UpdateLogic();
        BattleData.retreat?.UpdateLogic();
        BattleData.entityCannon?.UpdateLogic();
        autoBattleAI?.UpdateLogic();
    }

    /// <summary>
    /// This is the live list, not a copy. It holds the castles too, and entities already removed
    /// but not yet flushed.
    /// </summary>
    public List<Entity> GetAllBattler() => allList;

    public List<UnitCard> GetAllUnitCards() => unitDeck;

    /// <summary>
    /// Returns null when no card in the deck holds the unit, which RemoveEntity accepts.
    /// </summary>
    public UnitCard? GetUnitCard(Unit unit)
    {
        foreach (var card in unitDeck)
        {
            if (card.unit == unit)
            {
                return card;
            }
        }

        return null;
    }

    public void DoCameraMove(float targetX, float time) => view.MoveCamera(targetX, time);

    /// <summary>
    /// The helper is made on first use and then kept; switching it off only passes false to it, and
    /// UpdateLogic goes on calling it.
    /// </summary>
    public void EnableAutoBattle(bool enabled) => (autoBattleAI ??= new AIAutoBattle(Service)).Enable(enabled);

    public void ExcuteAction(BattleAction action) => extenstion.ExcuteAction(action);

    /// <summary>Lets go of everything outside the battle that could still call into it.</summary>
    public void Release()
    {
        view.Release();
        extenstion.Release();
    }

    /// <summary>
    /// Static because a field initializer calls it, before the constructor body runs. Each AI is
    /// started once here, before any entity can be wired to it.
    /// </summary>
    private static Dictionary<AIClass, EntityAI> InitAI()
    {
        var all = new Dictionary<AIClass, EntityAI>
        {
            [AIClass.Default] = new EntityAI(),
            [AIClass.AIVanish] = new AIVanish(),
            [AIClass.AIAir] = new AIAir(),
            [AIClass.AIBird] = new AIBird(),
            [AIClass.AIFallingEgg] = new AIFallingEgg(),
            [AIClass.AIHStone] = new AIHStone(),
            [AIClass.AIThrower] = new AIThrower(),
            [AIClass.AIMeteorite] = new AIMeteorite(),
            [AIClass.AIChristmasTree] = new AIChristmasTree(),
            [AIClass.AISummoner] = new AISummoner(),
        };
        foreach (var ai in all.Values)
        {
            ai.StartAI();
        }

        return all;
    }
}
