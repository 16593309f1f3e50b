namespace Lorpy.Screens;

/// <summary>The energy that seasonal battles use up, with a button to buy more.</summary>
public sealed class EnergyView : Widget
{
    private int? _shownEnergy;

    public void BuyEnergy() => Game.Instance.storeSys.ShowEnergyStore(null);

    protected override void OnCreate() => Find<Button>("BuyEnergy").Clicked += BuyEnergy;

    protected override void OnLateUpdate()
    {
        if (_shownEnergy != GameData.energy)
        {
            _shownEnergy = GameData.energy;
            Find<Slider>("ProgressBar").Value = (float)GameData.energy / BattleSystem.MaxEnergy;
            Find<Label>("ProgressBar/Text").Text = $"{GameData.energy}/{BattleSystem.MaxEnergy}";
        }
    }
}
