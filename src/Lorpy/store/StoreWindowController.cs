namespace Lorpy.Store;

/// <summary>The window of the store, the draw and the promotions. It shows the player's purse under the screens that charge it.</summary>
public sealed class StoreWindowController : BaseWindowController
{
    public Widget bottomBar => field ??= Find<Widget>("BottomBar");

    public override void ShowView(BaseView view, bool isModal = false, bool animated = false)
    {
        base.ShowView(view, isModal, animated);
        UpdateView();
    }

    public override void CloseView(BaseView view)
    {
        base.CloseView(view);
        UpdateView();
    }

    public override void UpdateView()
    {
        bottomBar.Active = activeViews is [.., StoreView or LuckyDrawView or TimeLimitedOfferView];
        bottomBar.Find<Label>("Background/CarrotBar/Text").Text = $"{GameData.carrots}";
        bottomBar.Find<Label>("Background/XpBar/Text").Text = $"{GameData.xps}";
        bottomBar.Find<Label>("Background/CoinBar/Text").Text = $"{GameData.coins}";
    }

    protected override void OnEnable() => this.Observe(Constants.NotificationItemChanged, _ => UpdateView());
}
