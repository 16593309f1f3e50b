/*
 * Keeps the settings in static properties backed by the preference store. LoadDefaultSettings
 * fills them at the start, either from the store or, when no language is stored, with first values
 * that it also saves. After that the setters change both copies, and the two volume setters also
 * post a notification on which AudioManager adjusts its channels.
 */
namespace Lorpy.App;

/// <summary>The user's settings. Every setter writes through to the preference store.</summary>
public static class GameSettings
{
    public const string LanguageKey = "language";
    private const string ColorModeKey = "colorMode";
    private const string MusicVolumeKey = "musicVol";
    private const string SoundVolumeKey = "soundVol";
    /// <summary>
    /// The spelling is part of the stored key; changing it would lose the saved choice.
    /// </summary>
    private const string VibrationKey = "viberation";

    /// <summary>
    /// Stored by number, so reordering the members would change what a saved value means.
    /// </summary>
    public enum ColorMode
    {
        Default,
        Warm,
        Dark,
    }

    public static GameLanguage language { get; private set; } = GameLanguage.English;

    public static ColorMode colorMode { get; private set; }

    public static float musicVol { get; private set; }

    public static float soundVol { get; private set; }

    public static bool viberation { get; private set; }

    public static void LoadDefaultSettings()
    {
        // Read ahead of the branch because neither LoadSettings nor InitSettings sets it.
        colorMode = (ColorMode)Platform.Preferences.GetInt(ColorModeKey);
        // A stored language above 0 is the sign that settings were saved before.
        if (Platform.Preferences.GetInt(LanguageKey) > 0)
        {
            LoadSettings();
        }
        else
        {
            InitSettings();
        }
    }

    public static void SetMusicVol(float vol)
    {
        // Set before the notification is posted, because AudioManager reads the property when it
        // handles it.
        musicVol = vol;
        Platform.Preferences.SetFloat(MusicVolumeKey, vol);
        NotificationCenter.Instance.PostNotification(Constants.NotificationAudioVolumeChanged);
    }

    public static void SetSoundVol(float vol)
    {
        soundVol = vol;
        Platform.Preferences.SetFloat(SoundVolumeKey, vol);
        NotificationCenter.Instance.PostNotification(Constants.NotificationAudioVolumeChanged);
    }

    /// <summary>
    /// Posts no notification, unlike the volume setters.
    /// </summary>
    public static void SetLanguage(GameLanguage lan)
    {
        language = lan;
        Platform.Preferences.SetInt(LanguageKey, (int)lan);
    }

    public static void SetLanguage(SystemLanguage systemLanguage) => SetLanguage(systemLanguage.ToGameLanguage());

    public static void SetViberation(bool enabled)
    {
        viberation = enabled;
        Platform.Preferences.SetInt(VibrationKey, enabled ? 1 : 0);
    }

    public static void SetColorMode(ColorMode color)
    {
        colorMode = color;
        Platform.Preferences.SetInt(ColorModeKey, (int)color);
    }

    /// <summary>
    /// Goes through the setters so that the first values are stored too, including the language
    /// that the next start checks for.
    /// </summary>
    private static void InitSettings()
    {
        SetMusicVol(1);
        SetSoundVol(1);
        SetViberation(true);
        SetLanguage(Platform.Device.Language);
    }

    /// <summary>
    /// Assigns the properties directly, so loading neither writes back nor posts notifications. A
    /// missing volume counts as 1, full volume as in InitSettings.
    /// </summary>
    private static void LoadSettings()
    {
        var store = Platform.Preferences;
        musicVol = store.GetFloat(MusicVolumeKey, 1);
        soundVol = store.GetFloat(SoundVolumeKey, 1);
        language = (GameLanguage)store.GetInt(LanguageKey);
        viberation = store.GetInt(VibrationKey) > 0;
    }
}
