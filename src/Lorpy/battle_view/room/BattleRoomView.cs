/*
 * The two players and the master flag decide what UpdateView shows, and each setter of those
 * stores its value and then refreshes. Seat also fills the player's panel, after loading the
 * avatars it needs. The buttons pass leaving and starting on to the battle system, and disabling
 * the view empties both seats for the next room.
 */
namespace Lorpy.BattleView;

/// <summary>The waiting room of a two-player battle.</summary>
public sealed class BattleRoomView : BaseView
{
    private BattlePlayer? _player1;
    private BattlePlayer? _player2;
    private bool _isMaster;

    public BattleClient? client { get; private set; }

    private GameButton StartButton => Find<GameButton>("StartButton");

    private Button CloseButton => Find<Button>("CloseButton");

    /// <summary>
    /// The argument assigns the field before Seat runs, and Seat's call to UpdateView depends on
    /// that.
    /// </summary>
    public void UpdatePlayer1(BattlePlayer? player) => Seat("Player1", _player1 = player);

    public void UpdatePlayer2(BattlePlayer? player) => Seat("Player2", _player2 = player);

    public void SetMaster(bool isMaster)
    {
        _isMaster = isMaster;
        UpdateView();
    }

    public void SetClient(BattleClient connection) => client = connection;

    /// <summary>
    /// Only the master sees the start button, which is enabled once both seats are taken. The
    /// waiting text needs a first player and no second.
    /// </summary>
    public override void UpdateView()
    {
        StartButton.Active = _isMaster;
        StartButton.buttonEnabled = _player1 is not null && _player2 is not null;
        Find("Player1").Active = _player1 is not null;
        Find("Player2").Active = _player2 is not null;
        Find("WaitingPlayerText").Active = _player1 is not null && _player2 is null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartButton.Clicked += StartBattle;
        CloseButton.Clicked += () => Game.Instance.battleSys.LeaveMultiplayerRoom();
        Find<Button>("CopyButton").Clicked += CopyRoomId;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Interactable = true;
        UpdateView();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UpdatePlayer1(null);
        UpdatePlayer2(null);
    }

    private void Seat(string panelName, BattlePlayer? player)
    {
        var panel = Find<BattleRoomPlayerInfoView>(panelName);
        UpdateView();
        if (player is null)
        {
            panel.SetPlayer(null);
        }
        else
        {
            var avatars = player.team.Select(unit => unit.config.GetAvatarPath());
            // The panel is filled in the callback because its cells show these sprites.
            ResourceService.Instance.LoadSprites([.. avatars], () => panel.SetPlayer(player));
        }
    }

    private void StartBattle()
    {
        // Both buttons are turned off before the start, so a second click can neither start again
        // nor leave; OnEnable restores them for the next visit.
        StartButton.buttonEnabled = false;
        CloseButton.Interactable = false;
        Game.Instance.battleSys.StartMultiplayBattle();
    }

    private void CopyRoomId()
    {
        Platform.Device.Clipboard = Find<Label>("RoomText").Text;
        Game.Instance.Log("RoomIdCopied".Localization());
    }
}
