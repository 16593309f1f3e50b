namespace Lorpy.Screens;

/// <summary>Picks a number of helpers for a worker. Helpers cannot be hired yet, so its button does nothing.</summary>
public sealed class RecruitmentView : BaseModalView
{
    private const int MostHelpers = 10;

    private Slider CountSlider => field ??= Content<Slider>("CountSlider");

    public Cost? unitPrice { get; private set; }

    public void UpdateView(Worker worker, Cost price)
    {
        unitPrice = price;
        (CountSlider.MinValue, CountSlider.MaxValue) = (1, MostHelpers);
        CountSlider.SetWithoutNotify(1);
        UpdateView();
    }

    public override void UpdateView() => UpdateCount(CountSlider.Value);

    public void UpdateCount(float value) => Content<Label>("CountText").Text = $"{(int)value}";

    protected override void OnCreate()
    {
        base.OnCreate();
        CountSlider.Changed += UpdateCount;
    }
}
