namespace Lorpy.App;

/// <summary>Base of a shared service: one instance, made on first use and kept for the whole run.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? _instance;

    public static T Instance => _instance ?? Create();

    private static T Create()
    {
        RunScope.OnReset(() => _instance = null);
        return _instance = new T();
    }
}
