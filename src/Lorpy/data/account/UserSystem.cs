/*
 * Keeps the player's rank, today's play time and name in step with the game. Entering the game
 * derives the rank from the unit levels and loads the stored play time; after that, upgrade
 * notifications advance the rank and Update advances the time. The running time lives in
 * _playingTime and reaches GameData only when focus is lost or the application quits, so
 * DidEnterGame must run before those values count.
 */
namespace Lorpy.Data;

/// <summary>The account: registration and login, the save, the cloud backup, and the player's name, rank and play time.</summary>
public sealed partial class UserSystem : SystemRoot<MainWindowController>
{
    public const string PlayingTimeKey = "us.playTime";

    /// <summary>
    /// Forty minutes in seconds. Update stops adding once the total has passed this, so the final
    /// value can exceed it by part of a frame.
    /// </summary>
    private const int MaxPlayingTime = 2400;

    private float _playingTime;
    private Action<string>? _onSetName;

    public static UserSystem DefaultSystem() => Game.Instance.userSys;

    /// <summary>Seconds played today, counted up to the last play-time bonus.</summary>
    public int GetPlayingTime() => (int)_playingTime;

    public override void DidEnterGame()
    {
        // Rank isn't part of the saved account record, so it is rebuilt from the sum of unit
        // levels: 37 points give rank 3 with 7 points over.
        var points = GameData.units.Concat(GameData.teamUnits).Sum(unit => unit.level.value);
        (GameData.player.rank, GameData.player.rankPoints) = Math.DivRem(points, Player.PointsPerRank);
        // Removing the observer first keeps a second entry into the game from registering it
        // twice, which would count each upgrade double.
        NotificationCenter.Instance.RemoveObserver(Constants.NotificationUnitUpgraded, UpradeUserRank);
        NotificationCenter.Instance.AddObserver(Constants.NotificationUnitUpgraded, UpradeUserRank);
        _playingTime = GameData.GetInt(PlayingTimeKey);
    }

    public override void Update()
    {
        if (_playingTime <= MaxPlayingTime)
        {
            _playingTime += Time.DeltaTime;
        }
    }

    public override void ResetDailyData()
    {
        _playingTime = 0;
        GameData.Set(PlayingTimeKey, 0);
    }

    public override void OnApplicationQuit() => OnApplicationFocus(false);

    public override void OnApplicationFocus(bool focus)
    {
        if (!focus && game.mode == GameMode.Play)
        {
            // The stored time is the greater one between a login and the entry into the game.
            GameData.Set(PlayingTimeKey, Math.Max(GetPlayingTime(), GameData.GetInt(PlayingTimeKey)));
            SaveData();
        }
    }

    public void ShowSetNameView(bool forceSet, Action<string>? onSetName)
    {
        // Kept until SetName accepts a name, and replaced by the next call, so only the latest
        // caller is told.
        _onSetName = onSetName;
        controller.ShowView<SetNameView>(isModal: true).UpdateView(forceSet);
    }

    public void SetName(string name)
    {
        // Trimming comes first so that a name made only of spaces is rejected as empty; the view
        // then stays open and nothing is saved.
        name = name.Trim();
        if (name.Length == 0)
        {
            game.ShowAlert("", "NameCantNull".Localization(), _ => controller.GetSubView<SetNameView>().FocusName());
            return;
        }

        GameData.player.nickname = name;
        SaveData();
        controller.CloseView<SetNameView>();
        _onSetName?.Invoke(name);
    }

    private void UpradeUserRank(Notification notification)
    {
        var player = GameData.player;
        // Each notification is worth one point. Rank 3 with 9 points becomes 40 points, that is
        // rank 4 with 0.
        var points = player.rank * Player.PointsPerRank + player.rankPoints + 1;
        (player.rank, player.rankPoints) = Math.DivRem(points, Player.PointsPerRank);
        // Posted after every upgrade, including those that add a point without changing the rank.
        NotificationCenter.Instance.PostNotification(Constants.NotificationRankUpgraded, this, player);
    }
}
