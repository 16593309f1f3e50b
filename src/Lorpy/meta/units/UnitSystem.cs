/*
 * Keeps the owned units in two GameData lists, a team of at most ten and an unlimited reserve.
 * AddUnit fills the team first and turns a second member of a family into a gift item. The Swap
 * methods move units between the lists and save. Each unit added also raises the number of its
 * gift that can be made, a limit the hatching code checks.
 */
namespace Lorpy.Meta;

/// <summary>The player's collection of Lorpies: the battle team, the reserve, and everything that makes them grow.</summary>
public sealed partial class UnitSystem : SystemRoot<MainWindowController>
{
    public const int MaxTeamSize = 10;

    private const int GiftsPerUnit = 20;

    public static UnitSystem DefaultSystem() => Game.Instance.unitSys;

    /// <summary>
    /// Each level above the first adds a fifth of the initial value, rounded down over the whole
    /// increase: 103 at level 2 gives 103 + 103 / 5 = 123.
    /// </summary>
    public static int GetStatValue(int initialValue, int lv) => initialValue + (initialValue * (lv - 1) / 5);

    public override void DidEnterGame()
    {
        base.DidEnterGame();
        // Allowances are granted to the owned units only while no gift maker exists; doing so on
        // every entry would raise the limits again and again.
        if (GameData.giftMakers.Count == 0)
        {
            GetAllUnits().ForEach(AddGiftAllowance);
        }

        // Rebuilds the cached hatch state from GameData, so Update also notices a hatch that came
        // due while the game was closed.
        ResumeHatch();
    }

    /// <summary>A new list of the team followed by the reserve.</summary>
    public List<Unit> GetAllUnits() => [.. GameData.teamUnits, .. GameData.units];

    public Unit? GetUnit(int unitID) => GetAllUnits().Find(unit => unit.id == unitID);

    public bool HasUnitFamily(int group) => GetAllUnits().Exists(unit => unit.config.group == group);

    /// <summary>Welcomes a Lorpy. One of a family that is already owned becomes that family's gift instead.</summary>
    public void AddUnit(int id, bool showTransfer, bool notify)
    {
        if (configManager.GetUnit(id) is not { } row)
        {
            return;
        }

        // The test is by family and not by id, so another member of an owned family is converted
        // too.
        if (HasUnitFamily(row.group))
        {
            game.inventorySys.AddItem(row.relatedItem, 1);
            if (showTransfer)
            {
                game.ShowAlertLorpyToItem(row, null);
            }

            return;
        }

        // A new unit joins the team while it has fewer than ten members, and the reserve after
        // that.
        var unit = new Unit(id);
        (GameData.teamUnits.Count < MaxTeamSize ? GameData.teamUnits : GameData.units).Add(unit);
        AddGiftAllowance(unit);
        if (notify)
        {
            game.Log("GotLorpy".Localization() + unit.GetLocalizedName());
        }

        Post(Constants.NotificationNewUnitAcquired, unit);
    }

    /// <summary>Lets two owned units trade places, within or between team and reserve.</summary>
    public bool Swap(Unit? a, Unit? b)
    {
        // Fails for the same unit twice, for null and for a unit in neither list. The tuple
        // assignment below reads both places before it writes, so neither unit is lost.
        if (a == b || PlaceOf(a) is not var (listA, indexA) || PlaceOf(b) is not var (listB, indexB))
        {
            return false;
        }

        (listA[indexA], listB[indexB]) = (listB[indexB], listA[indexA]);
        game.userSys.SaveData();
        return true;
    }

    /// <summary>Moves a unit to the end of the other group.</summary>
    public bool Swap(Unit unit)
    {
        if (GameData.teamUnits.Remove(unit))
        {
            GameData.units.Add(unit);
            game.userSys.SaveData();
            return true;
        }

        // Room is checked before Remove, so a full team leaves the unit where it is in the
        // reserve.
        if (GameData.teamUnits.Count < MaxTeamSize && GameData.units.Remove(unit))
        {
            GameData.teamUnits.Add(unit);
            game.userSys.SaveData();
            return true;
        }

        return false;
    }

    private static (List<Unit> List, int Index)? PlaceOf(Unit? unit)
    {
        if (unit is null)
        {
            return null;
        }

        var list = GameData.teamUnits.Contains(unit) ? GameData.teamUnits : GameData.units;
        // IndexOf gives -1 for a unit that is not owned, which becomes null here.
        return list.IndexOf(unit) is >= 0 and var index ? (list, index) : null;
    }

    private static GiftItemMaker? FindGiftMaker(int itemId) => GameData.giftMakers.Find(maker => maker.itemId == itemId);

    private static void AddGiftAllowance(Unit unit)
    {
        // Units with the same related item share one maker, and each adds 20 to its limit. The
        // maker is created when the first of them needs it.
        if (FindGiftMaker(unit.config.relatedItem) is not { } maker)
        {
            maker = new GiftItemMaker(unit.config.relatedItem);
            GameData.giftMakers.Add(maker);
        }

        maker.maxProduceCount += GiftsPerUnit;
    }

    private void Post(string notification, Unit? unit = null) => NotificationCenter.Instance.PostNotification(notification, this, unit);
}
