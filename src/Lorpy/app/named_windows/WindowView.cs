namespace Lorpy.App;

/// <summary>A view that knows the nearest controller of type <typeparamref name="T"/> above it.</summary>
public class WindowView<T> : BaseView
    where T : class
{
    public new T? controller { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        controller = FindInParents<T>();
    }
}
