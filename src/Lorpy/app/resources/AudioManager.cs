namespace Lorpy.App;

/// <summary>Plays music on one channel and sound effects on two, at the volumes of the settings.</summary>
public sealed class AudioManager
{
    private readonly AudioChannel _musicAudioSource = Platform.Audio.Channel("music");
    private readonly AudioChannel _soundAudioSource = Platform.Audio.Channel("sound");
    private readonly AudioChannel _soundAudioSource2 = Platform.Audio.Channel("sound2");
    private string? _playingMusic;

    public void Init() => NotificationCenter.Instance.AddObserver(Constants.NotificationAudioVolumeChanged, OnVolumeChanged);

    /// <summary>Asking for the music that is already playing does not restart it.</summary>
    public void PlayMusic(string music, bool loop = true)
    {
        if (music == _playingMusic)
        {
            return;
        }

        _playingMusic = music;
        ResourceService.Instance.LoadAudio(music, clip =>
        {
            // A slow load must not replace music that was asked for after it.
            if (music == _playingMusic)
            {
                _musicAudioSource.Volume = GameSettings.musicVol;
                _musicAudioSource.Play(clip, loop);
            }
        });
    }

    public void PlaySound(string sound, int index) => PlaySound(sound, index == 0 ? _soundAudioSource : _soundAudioSource2);

    public void PlaySound(string sound, AudioChannel? source = null) => ResourceService.Instance.LoadAudio(sound, clip =>
    {
        var channel = source ?? _soundAudioSource;
        channel.Volume = GameSettings.soundVol;
        channel.Play(clip);
    });

    private void OnVolumeChanged(Notification notification)
    {
        _musicAudioSource.Volume = GameSettings.musicVol;
        _soundAudioSource.Volume = _soundAudioSource2.Volume = GameSettings.soundVol;
    }
}
