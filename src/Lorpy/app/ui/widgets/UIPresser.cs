namespace Lorpy.App;

/// <summary>Detects a press held on the button that it is a child of.</summary>
public sealed class UIPresser : Node
{
    private float _timer;
    private bool _invocked;

    /// <summary>Gets true once when the press has lasted <see cref="delay"/>, and false at every release.</summary>
    public Action<bool>? onPressed { get; set; }

    public float delay { get; set; }

    public bool pressed { get; private set; }

    protected override void OnCreate() => FindInParents<Button>()!.PressChanged += OnPressChanged;

    protected override void OnUpdate()
    {
        if (pressed && !_invocked && (_timer += Time.DeltaTime) >= delay)
        {
            _invocked = true;
            onPressed?.Invoke(true);
        }
    }

    private void OnPressChanged(bool isDown)
    {
        pressed = isDown;
        _timer = 0;
        _invocked = false;
        if (!isDown)
        {
            onPressed?.Invoke(false);
        }
    }
}
