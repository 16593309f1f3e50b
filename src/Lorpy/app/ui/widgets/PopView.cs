namespace Lorpy.App;

/// <summary>A group of buttons that reports which one was pressed.</summary>
public sealed class PopView : BaseView
{
    public Action<int>? onClickButton { get; set; }

    protected override void OnCreate()
    {
        foreach (var (index, button) in FindAll<GameButton>().Index())
        {
            button.Clicked += () => onClickButton?.Invoke(index);
        }
    }
}
