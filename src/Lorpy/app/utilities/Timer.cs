namespace Lorpy.App;

/// <summary>Fires at a fixed interval of real time while it is active.</summary>
public sealed class Timer : Node
{
    private float _lastTrigerTime;

    public event Action? trigerEvent;

    public float interval { get; set; } = 1;

    protected override void OnStart() => _lastTrigerTime = Time.RealElapsed;

    protected override void OnUpdate()
    {
        if (Time.RealElapsed - _lastTrigerTime >= interval)
        {
            _lastTrigerTime = Time.RealElapsed;
            trigerEvent?.Invoke();
        }
    }
}
