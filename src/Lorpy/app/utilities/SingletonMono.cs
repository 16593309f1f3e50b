namespace Lorpy.App;

/// <summary>Marks a class of which the scene holds just one.</summary>
public abstract class SingletonMono<T>
    where T : class;
