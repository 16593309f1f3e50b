/*
 * Opens the dialogs about what the player owns, by one of two routes. The castle, cannon,
 * alchemist and units views are shown by this system's controller and filled from GameData
 * straight after; the miner, logger, bag, badge and enemy book requests go on to the worker,
 * inventory or unit system.
 */
namespace Lorpy.Meta;

// The dialogs of the collection, the bag, the upgrades and the workers.
public sealed partial class MainSystem
{
    public void ShowCastleView() => controller.ShowView<CastleView>(isModal: true).UpdateView(GameData.castle);

    public void ShowCannonView() => controller.ShowView<CannonView>(isModal: true).UpdateView(GameData.cannon);

    public void ShowAlchemistView() => controller.ShowView<AlchemistView>(isModal: true).UpdateView(GameData.alchemist);

    public void ShowLorpyView() =>
        controller.ShowView<UnitsView>(isModal: true).UpdateView(GameData.teamUnits, GameData.units, resetPage: true);

    /// <summary>
    /// The caller supplies the whole content here; nothing is read from GameData.
    /// </summary>
    public void ShowNoneUnitLevelUpAnimationView(string imageFile, Dictionary<string, string> model, string sound, bool showDetails) =>
        controller.ShowView<LevelUpAnimationView>(isModal: true).UpdateView(imageFile, model, sound, showDetails);

    public void ShowMinerView() => game.workerSys.ShowMinerView();

    public void ShowLoggerView() => game.workerSys.ShowLoggerView();

    public void ShowBagView() => game.inventorySys.Present();

    public void ShowBadgeView() => game.inventorySys.ShowBadgeView();

    public void ShowEnemyBookView() => game.unitSys.ShowEnemyBookView();
}
