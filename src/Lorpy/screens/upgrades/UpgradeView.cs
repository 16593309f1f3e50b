namespace Lorpy.Screens;

/// <summary>Base of the dialogs whose rows each buy one more level of a stat.</summary>
public abstract class UpgradeView : BaseModalView
{
    protected static BattleSystem Battle => Game.Instance.battleSys;

    /// <summary>Makes a row's button buy an upgrade, which calls back only when it was paid for.</summary>
    protected UpgradeCell BindRow(string name, Action<Action> upgrade)
    {
        var row = Content<UpgradeCell>(name);
        row.button.Clicked += () => upgrade(() =>
        {
            row.PlayUpgradeAnimation();
            UpdateView();
        });
        return row;
    }

    /// <summary>Shows a stat now and after one more level. A row without a price is at its maximum.</summary>
    protected static void FillRow(UpgradeCell row, Level level, string now, string next, Cost? price, string? maxText = null)
    {
        row.Find<Label>("LevelText").Text = $"Lv.{level.value}";
        row.fromText.Text = now;
        (row.toText.Text, row.toText.Color) = (next, price is null ? Theme.FadedInk.WithAlpha(0.5f) : Theme.GoodInk);
        row.button.buttonEnabled = price is not null;
        row.button.SetUpgradePrice(price, maxText ?? "MaxLevel".Localization());
    }
}
