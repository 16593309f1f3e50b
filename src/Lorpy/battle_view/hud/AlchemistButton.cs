/*
 * Presents an ElixirMaker on its button. Level and cost are written only when UpdateView runs, so
 * it must be called after each upgrade, while OnUpdate checks every frame whether the next upgrade
 * is possible.
 */
namespace Lorpy.BattleView;

/// <summary>Shows the elixir maker's level and what the next one costs.</summary>
public sealed class AlchemistButton : CommandButton
{
    private const float FlashSeconds = 0.2f;

    private ElixirMaker? _maker;

    public void SetElixirMaker(ElixirMaker? maker)
    {
        _maker = maker;
        UpdateView();
    }

    public void UpdateView()
    {
        if (_maker is null)
        {
            return;
        }

        var atTop = _maker.level >= ElixirMaker.MaxLevel;
        Find<Label>("LevelText").Text = atTop ? "MAX" : $"Lv. {_maker.level}";
        Find<Label>("CostText").Text = atTop ? "" : $"{_maker.GetUpgradeCost()}";
        // At the top level there is no next cost, so its plate and icon disappear with the text.
        Find("ElixirImage").Active = Find("CostPlate").Active = !atTop;
    }

    public void PlayUpgradeAnimation()
    {
        var flash = Find("MaskImage");
        // A second upgrade during the flash starts it afresh instead of running two fades against
        // each other.
        Tween.KillAll(flash);
        Tween.Sequence(flash).Append(flash.TweenAlpha(1, FlashSeconds)).Append(flash.TweenAlpha(0, FlashSeconds));
    }

    protected override void OnUpdate()
    {
        if (_maker is not null)
        {
            ShowState(_maker.CanUpgrade());
        }
    }
}
