namespace Lorpy.App;

/// <summary>Base of the game systems: the shared services, and the hooks that <see cref="Game"/> calls.</summary>
public abstract class SystemRoot
{
    protected static Game game => Game.Instance;

    protected static TimeService timeService => TimeService.Instance;

    protected static NetService netService => NetService.Instance;

    protected static ConfigManager configManager => ConfigManager.Instance;

    /// <summary>Once, at start-up. No player is loaded yet, and the tables may not be either.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Every frame once the game is entered, for the systems that <see cref="Game"/> ticks.</summary>
    public virtual void Update()
    {
    }

    /// <summary>At the first login of a day, after every system has been entered.</summary>
    public virtual void ResetDailyData()
    {
    }

    /// <summary>After login, once the server's time is known.</summary>
    public virtual void DidEnterGame()
    {
    }

    public virtual void OnApplicationFocus(bool focus)
    {
    }

    public virtual void OnApplicationPause(bool pause)
    {
    }

    /// <summary>The game does not forward the quit: a closing window loses its focus first, and that is what saves.</summary>
    public virtual void OnApplicationQuit()
    {
    }

    public virtual void Present()
    {
    }

    public virtual void Dismiss()
    {
    }

    public virtual void Dismiss(BaseView view)
    {
    }

    public virtual bool HasNewInfo() => false;
}

/// <summary>A game system that shows its views in the window <typeparamref name="T"/>.</summary>
public abstract class SystemRoot<T> : SystemRoot
    where T : BaseWindowController
{
    public T controller => field ??= game.GetController<T>();

    public virtual void Present<TView>()
        where TView : BaseView
    {
        Present();
        controller.ShowView<TView>();
    }
}
