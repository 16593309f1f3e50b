using Lorpy.Server;

namespace Lorpy.Tests;

/// <summary>Plays the real game, with its content and its server, from the splash on.</summary>
public class GameDriver : Driver
{
    /// <summary>The two Lorpies that the tutorial hands every player.</summary>
    public static readonly IReadOnlyList<int> StartingUnits = [100, 142];

    private InProcessHandler? _server;

    public Game Game => Game.Instance;

    /// <summary>Stands in for the built-in server from the next launch on, to be slow, broken or remote.</summary>
    public Func<HttpMessageHandler, HttpMessageHandler> Network { get; set; } = server => server;

    /// <summary>Starts the game as the desktop program does.</summary>
    public virtual GameDriver Launch(string? scene = null)
    {
        _server = new InProcessHandler(new ServerOptions(DataFolder, Settings.Require("RequestKey"))
        {
            Clock = Clock,
            Random = new Random(Seed),
            OnError = error => Log.Error($"Server: {error}"),
        });
        StartEngine(Network(_server));
        Game.Launch(scene);
        return this;
    }

    public GameDriver LaunchToTitle()
    {
        Launch().WaitForScene(Constants.TitleScreenScene);
        return this;
    }

    /// <summary>Makes a player who is past the tutorial, lets <paramref name="prepare"/> change the save, and enters the village.</summary>
    public GameDriver StartInVillage(Action? prepare = null)
    {
        LaunchToTitle().CreateVeteran(prepare);
        return PressStart();
    }

    /// <summary>Registers a player who is past the tutorial, and saves after <paramref name="prepare"/> has had its say.</summary>
    public void CreateVeteran(Action? prepare = null)
    {
        var registered = false;
        Game.userSys.CreateUser(error => registered = error is null);
        WaitUntil(() => registered);

        GameData.tutorialFinished = true;
        GameData.teamUnits.AddRange(StartingUnits.Select(id => new Unit(id)));
        prepare?.Invoke();
        Game.userSys.SaveData();
    }

    /// <summary>Closes the window, or kills the game without a word, stays away for a while, and comes back to the village.</summary>
    public GameDriver Restart(TimeSpan away = default, bool killed = false)
    {
        if (killed)
        {
            Kill();
        }
        else
        {
            Quit();
        }

        Clock.Advance(away);
        return LaunchToTitle().PressStart();
    }

    /// <summary>From the title, with a save, to the village.</summary>
    public GameDriver PressStart()
    {
        Click<TitleScreenController>("StartButton");
        WaitForScene(Constants.MainScene);
        return this;
    }

    /// <summary>Waits until a scene is active and has had its first frames.</summary>
    public void WaitForScene(string name)
    {
        WaitUntil(() => Scenes.Active.Name == name && !Game.IsLoadingScene, what: $"the scene {name}");
        Step(2);
    }

    /// <summary>A widget of a dialog, by its path within the dialog's content.</summary>
    public Widget PartOf<T>(string path) where T : BaseModalView => WaitFor<T>().Find<Widget>($"Background/Content/{path}");

    public string TextOf<T>(string path) where T : BaseModalView => ((Label)PartOf<T>(path)).Text;

    public void Press<T>(string path) where T : BaseModalView => Click(PartOf<T>(path));

    public void Close<T>() where T : BaseModalView => Click(WaitFor<T>().closeButton);

    /// <summary>Presses a button of the alert on top, counted from the left.</summary>
    public void AnswerAlert(int button = 0) => Click(TopAlert().buttons[button]);

    public void CloseAlert() => Click(TopAlert().closeButton);

    public AlertView TopAlert()
    {
        WaitFor<AlertView>();
        return All<AlertView>()[^1];
    }

    /// <summary>Puts items straight into the bag.</summary>
    public void Give(int itemId, int count)
    {
        if (GameData.items.Find(item => item.id == itemId) is not { } held)
        {
            GameData.items.Add(held = Item.NewItem(itemId));
            held.count = 0;
        }

        held.count += count;
    }

    public override void Kill()
    {
        base.Kill();
        _server?.Dispose();
        _server = null;
    }
}
