/*
 * Shows the free and pass tracks of the running season and pays their rewards against the player's
 * cups. Each track's claims are one int in GameData, where bit n stands for the reward at index n.
 * ClaimBonus finds the reward's track and index, checks claim, pass and cups in that order, then
 * sets the bit, grants, saves and redraws. The saved bits carry no season id, so StartNewSeason
 * has to clear them when the season changes, or old claims would block new rewards.
 */
namespace Lorpy.Meta;

/// <summary>The season's two reward tracks. Which rewards of a track are claimed is kept as one bit each.</summary>
public sealed class SeasonController : BaseViewController<SeasonView>
{
    private const string FreeStatusKey = "SC.SeasonFreeBonusStatus";
    private const string PassStatusKey = "SC.SeasonPassBonusStatus";
    private const int CupsPerBonus = 5;

    private static SeasonPromotion? Season => Game.promotionSys.GetPromotion<SeasonPromotion>();

    private static int Cups => Game.inventorySys.GetCup().count;

    /// <summary>
    /// Index 0 needs 5 cups, index 3 needs 20.
    /// </summary>
    public static int RequiredCups(int index) => CupsPerBonus * (index + 1);

    /// <summary>
    /// Status 5 with a count of 4 gives true, false, true, false.
    /// </summary>
    public static List<bool> GetStatusList(int statusInt, int count) =>
        [.. Enumerable.Range(0, count).Select(bit => IsSet(statusInt, bit))];

    public override void ViewDidAppear() => UpdateView();

    public void UpdateView()
    {
        // Without a running season, or with the screen hidden, nothing is redrawn.
        if (Season is not { } season || !view.isShowing)
        {
            return;
        }

        var freeStatus = GetStatusList(GameData.GetInt(FreeStatusKey), season.freeBonus.Count);
        var passStatus = GetStatusList(GameData.GetInt(PassStatusKey), season.passBonus.Count);
        view.UpdateView(season, freeStatus, passStatus, Cups);
        view.activateButton.SetText(Game.storeSys.GetSeasonPassProduct()?.LocalizedPrice ?? "");
        view.UpdateView(GameData.player.IsSeasonPass(season.eventID));
    }

    /// <summary>After the list has come again: an open screen shows the season that runs now, or closes once none is held.</summary>
    public void Refresh()
    {
        if (!view.isShowing)
        {
            return;
        }

        // When Season is null but a season promotion is still in the list, neither branch runs and
        // the screen stays as it is.
        if (Season is not null)
        {
            UpdateView();
        }
        else if (Game.promotionSys.GetPromotions(PromotionType.Season).Count == 0)
        {
            view.CloseView();
            Game.Log("SeasonEnded".Localization());
        }
    }

    public void ClaimBonus(GameReward bonus)
    {
        // The screen may still show the season that has just ended, until the next one has come.
        if (Season is not { } season || PlaceOf(season, bonus) is not { Index: >= 0 } place)
        {
            Game.Log("SeasonEnded".Localization());
            UpdateView();
        }
        else if (IsBonusClaimed(place))
        {
            Log.Debug("Bonus Claimed");
            Game.Log("BonusAlreadyClaimed".Localization());
        }
        else if (place.StatusKey == PassStatusKey && !GameData.player.IsSeasonPass(season.eventID))
        {
            Game.Log("GetSeasonPassToUnlock".Localization());
            ShowBonusDetail(bonus);
        }
        else if (Cups < RequiredCups(place.Index))
        {
            Log.Debug("Cups not enough!!");
            ShowBonusDetail(bonus);
        }
        else
        {
            // The bit is set before the save, so the claim and the reward are stored together.
            RecordBonusStatus(place);
            Game.inventorySys.AddItem(bonus, notify: false);
            Game.userSys.SaveData();
            UpdateView();
        }
    }

    public void StartNewSeason()
    {
        GameData.Set(FreeStatusKey, 0);
        GameData.Set(PassStatusKey, 0);
    }

    /// <summary>
    /// An int has 32 bits and the shift count wraps, so a track may hold at most 32 rewards: 1
    /// &lt;&lt; 32 is the same as 1 &lt;&lt; 0.
    /// </summary>
    private static bool IsSet(int status, int bit) => (status & (1 << bit)) != 0;

    /// <summary>
    /// The free track is searched first. A reward found in neither comes back with the pass key and
    /// index -1, which ClaimBonus tests for before it uses the key.
    /// </summary>
    private static Place PlaceOf(SeasonPromotion season, GameReward bonus) => season.freeBonus.IndexOf(bonus) is >= 0 and var index
        ? new Place(FreeStatusKey, index)
        : new Place(PassStatusKey, season.passBonus.IndexOf(bonus));

    private static bool IsBonusClaimed(Place place) => IsSet(GameData.GetInt(place.StatusKey), place.Index);

    /// <summary>
    /// The OR keeps earlier claims: status 5 with index 1 becomes 7.
    /// </summary>
    private static void RecordBonusStatus(Place place) =>
        GameData.Set(place.StatusKey, GameData.GetInt(place.StatusKey) | (1 << place.Index));

    private static void ShowBonusDetail(GameReward reward)
    {
        if (reward.type == RewardType.Item && reward.GetItemConfig() is { } item)
        {
            Game.ShowAlertItem(item, reward.count, item.GetLocalizedName(), item.description.Localization());
        }
        else if (reward.type == RewardType.Lorpy && reward.GetUnitConfig() is { } unit)
        {
            Game.ShowAlertLorpyInfo(unit);
        }
    }

    /// <summary>A reward's track and its position there, which is negative for a reward of another season.</summary>
    private readonly record struct Place(string StatusKey, int Index);
}
