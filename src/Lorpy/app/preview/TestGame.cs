namespace Lorpy.App;

/// <summary>The developer preview scene: every click sends the next Lorpy of the table walking across the meadow.</summary>
public sealed class TestGame : Node
{
    public const string SceneName = "TestGame";

    private readonly Queue<UnitRow> _units = [];

    public static Node CreateScene() => new TestGame().With(new Camera(), new Backdrop("backdrop_downs").At(0, 4.5f));

    /// <summary>Reads the tables afresh and logs the figure of every unit.</summary>
    public static void ConfigTest()
    {
        var config = new ConfigManager();
        config.LoadAllConfigs();
        config.GetAllUnit().ForEach(unit => Log.Debug(unit.assetPath));
    }

    /// <summary>Lines up every unit of the table.</summary>
    public void CharacterTest()
    {
        _units.Clear();
        ConfigManager.Instance.GetAllUnit().ForEach(_units.Enqueue);
    }

    public void AddUnit(UnitRow unit)
    {
        var walker = new EntityControllerTest
        {
            speed = -unit.movementSpeed,
            attackEnabled = true,
            attackInterval = unit.attackInterval / (float)Constants.FramesPerSecond,
            attackAnimation = unit.attackAnimation,
            moveAnimation = unit.moveAnimation,
        };
        Add(new SkeletonNode(unit.assetPath).At(0, 1).With(walker));
        walker.SetSkin(unit.assetSkin);
        Log.Debug($"{unit.name},skin{unit.assetSkin}, added");
    }

    protected override void OnCreate() => CharacterTest();

    protected override void OnEnable() => Input.FingerUp += OnFingerUp;

    protected override void OnDisable() => Input.FingerUp -= OnFingerUp;

    private void OnFingerUp(Finger finger)
    {
        if (_units.TryDequeue(out var unit))
        {
            AddUnit(unit);
        }
        else
        {
            Log.Debug("No More Units");
        }
    }
}
