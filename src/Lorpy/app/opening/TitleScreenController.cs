/*
 * Runs the title scene: OnCreate finds the named nodes, wires the buttons and picks which corner
 * button shows, then OnStart sets the title floating, loads its picture and starts the music.
 * LoadTitle serves both the first load and each language change, since the picture depends on the
 * language label.
 */
namespace Lorpy.App;

/// <summary>The title scene: start, and either the settings or, for a player without a save, data transfer.</summary>
public sealed class TitleScreenController : Canvas
{
    private const float TitleRise = 30;
    private const float TitleRiseSeconds = 1.5f;
    private const string TitleSprite = "title_sprite";

    private Image titleRender = null!;

    private static Game Game => Game.Instance;

    public void StartGame() => Game.EnterGame();

    public void ShowSettingsWindow() => Game.mainSys.ShowSettingsView();

    public void ShowDataTransferView() => Game.userSys.ShowDataTransferView();

    protected override void OnCreate()
    {
        titleRender = Find<Image>("Title");
        Find<Button>("StartButton").Clicked += StartGame;
        Find<Label>("Version").Text = $"v{Platform.Device.AppVersion}";

        // One flag drives both buttons in opposite ways, so exactly one is active. It is read once
        // here, so a save made later does not swap them.
        var hasSave = Game.userSys.SaveDataExist();
        var settingsButton = Find<Button>("SettingsButton");
        settingsButton.Active = hasSave;
        settingsButton.Clicked += ShowSettingsWindow;
        var dataTransferButton = Find<Button>("DataTransferButton");
        dataTransferButton.Active = !hasSave;
        dataTransferButton.Clicked += ShowDataTransferView;
    }

    protected override void OnStart()
    {
        // Yoyo turns each pass around: 1.5 seconds up by 30, then 1.5 back, so a full cycle takes
        // 3 seconds.
        titleRender.TweenY(titleRender.Y + TitleRise, TitleRiseSeconds).SetEase(Ease.InSine).SetLoops(Tween.Forever, LoopType.Yoyo);
        LoadTitle(null);
        Game.PlayMusic(Constants.MusicVillage);
    }

    protected override void OnEnable() => this.Observe(Constants.NotificationLanguageChanged, LoadTitle);

    /// <summary>The title is set as the scene appears, so its picture is decoded while the scene loads.</summary>
    protected override void Prefetch()
    {
        // The image may not have been found yet, hence the null check; once it has a sprite there
        // is nothing to fetch.
        if (titleRender?.Sprite is null)
        {
            Assets.Sprite(TitleSprite, LxLocalizable.Label())?.Texture.Prefetch();
        }
    }

    /// <summary>
    /// The notification is ignored, so OnStart can pass null.
    /// </summary>
    private void LoadTitle(Notification? notification) =>
        ResourceService.Instance.LoadSprite(TitleSprite, LxLocalizable.Label(), sprite => titleRender.Sprite = sprite);
}
