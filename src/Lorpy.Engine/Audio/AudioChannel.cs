namespace Lorpy.Engine;

/// <summary>Plays one clip at a time; a new one cuts off the last. A channel costs nothing while silent and needs no disposal.</summary>
public sealed class AudioChannel
{
    private readonly AudioMixer _mixer;

    internal AudioChannel(AudioMixer mixer, bool isInCrowd) => (_mixer, IsInCrowd) = (mixer, isInCrowd);

    /// <summary>From 0 to 1; takes effect at once.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The clip last played.</summary>
    public AudioClip? Clip { get; private set; }

    public bool Loop { get; private set; }

    public bool IsPlaying => _mixer.IsPlaying(this);

    internal bool IsInCrowd { get; }

    public void Play(AudioClip clip, bool loop = false)
    {
        Clip = clip;
        Loop = loop;
        _mixer.Start(this, clip);
    }

    public void Stop() => _mixer.Stop(this);
}
