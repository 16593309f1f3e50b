namespace Lorpy.Engine;

/// <summary>A button that is on or off. Its children "On" and "Off", where it has them, show which.</summary>
public class Toggle : Button
{
    private bool _isOn;

    /// <summary>Raised only when the value really changes.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                SetWithoutNotify(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>One of a group: switching it on switches its exclusive siblings off, and a click never switches it off.</summary>
    public bool Exclusive { get; set; }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        ShowState();
        if (isOn && Exclusive && Parent is not null)
        {
            foreach (var other in Parent.Children.OfType<Toggle>().Where(other => other != this && other.Exclusive).ToList())
            {
                other.IsOn = false;
            }
        }
    }

    public override void Click()
    {
        if (Interactable)
        {
            IsOn = Exclusive || !IsOn;
            base.Click();
        }
    }

    protected override void OnEnable() => ShowState();

    private void ShowState()
    {
        FindOrNull<Node>("On")?.Active = _isOn;
        FindOrNull<Node>("Off")?.Active = !_isOn;
    }
}
