namespace Lorpy.Engine;

/// <summary>Sums the playing channels into stereo. The audio device calls <see cref="Mix"/> from a thread of its own.</summary>
public sealed class AudioMixer
{
    private const int MaxVoices = 32;

    // A crowd that strikes together would otherwise add up to one very loud blow.
    private const int MaxVoicesPerClip = 3;
    private const int EchoFrames = AudioClip.SampleRate / 25;

    // With this many objects sounding, the next plays at half power; so the music is still heard in the thick of a fight.
    private const float HalvingCrowd = 10;

    // Changes of gain are spread over a few milliseconds, because a step is heard as a click.
    private const float GainStep = 1f / 256;

    // Music that is replaced bows out over a third of a second.
    private const float LoopFadeStep = 3f / AudioClip.SampleRate;

    // Converting to the device's rate overshoots a little.
    private const float Ceiling = 0.85f;
    private const float LimiterRecovery = 1f / (AudioClip.SampleRate / 4);

    private readonly Lock _gate = new();
    private readonly Dictionary<string, AudioChannel> _named = [];
    private readonly Voice[] _voices = new Voice[MaxVoices];
    private float _limiterGain = 1;

    /// <summary>Raised for every clip that a channel is asked to play.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>The channel of this name, made on first use.</summary>
    public AudioChannel Channel(string name) =>
        _named.TryGetValue(name, out var channel) ? channel : _named[name] = new AudioChannel(this, isInCrowd: false);

    /// <summary>A channel for one object's own use. It plays more softly the more such channels are sounding.</summary>
    public AudioChannel CreateChannel() => new(this, isInCrowd: true);

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (ref var voice in _voices.AsSpan())
            {
                if (voice.Clip is not null)
                {
                    Render(ref voice, voice.Clip, output);
                }
            }
        }

        Limit(output);
    }

    internal void Start(AudioChannel channel, AudioClip clip)
    {
        Played?.Invoke(clip);
        lock (_gate)
        {
            Release(channel);
            var slot = FindSlot(clip);
            if (slot >= 0)
            {
                var share = channel.IsInCrowd ? ShareOfCrowd() : 1;
                var gain = Math.Clamp(channel.Volume, 0, 1) * share;
                _voices[slot] = new Voice { Channel = channel, Clip = clip, Loop = channel.Loop, Share = share, Gain = gain };
            }
        }
    }

    internal void Stop(AudioChannel channel)
    {
        lock (_gate)
        {
            Release(channel);
        }
    }

    internal bool IsPlaying(AudioChannel channel)
    {
        lock (_gate)
        {
            return IndexOf(channel) >= 0;
        }
    }

    private static void Render(ref Voice voice, AudioClip clip, Span<float> output)
    {
        var samples = clip.Samples;
        var stride = clip.ChannelCount;
        var target = Math.Clamp(voice.Channel?.Volume ?? 0, 0, 1) * voice.Share;
        var step = voice is { Channel: null, Loop: true } ? LoopFadeStep : GainStep;
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            if (voice.Frame == clip.FrameCount && voice.Loop)
            {
                voice.Frame = 0;
            }

            if (voice.Frame == clip.FrameCount || (voice.Channel is null && voice.Gain == 0))
            {
                voice = default;
                return;
            }

            voice.Gain += Math.Clamp(target - voice.Gain, -step, step);
            var first = voice.Frame++ * stride;
            output[i] += samples[first] * voice.Gain / short.MaxValue;
            output[i + 1] += samples[first + stride - 1] * voice.Gain / short.MaxValue;
        }
    }

    private void Limit(Span<float> output)
    {
        foreach (ref var sample in output)
        {
            _limiterGain = Math.Min(Math.Min(1, _limiterGain + LimiterRecovery), Ceiling / Math.Max(Math.Abs(sample), Ceiling));
            sample *= _limiterGain;
        }
    }

    private float ShareOfCrowd()
    {
        var crowd = 0;
        foreach (ref var voice in _voices.AsSpan())
        {
            crowd += voice.Channel is { IsInCrowd: true } ? 1 : 0;
        }

        return MathF.Sqrt(HalvingCrowd / (HalvingCrowd + crowd));
    }

    private int IndexOf(AudioChannel channel)
    {
        for (var i = 0; i < _voices.Length; i++)
        {
            if (_voices[i].Channel == channel)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Lets the channel's voice fade out on its own.</summary>
    private void Release(AudioChannel channel)
    {
        if (IndexOf(channel) is >= 0 and var index)
        {
            _voices[index].Channel = null;
        }
    }

    /// <summary>A free voice, else the one nearest its end; none when the clip is already heard enough.</summary>
    private int FindSlot(AudioClip clip)
    {
        int best = -1, leastLeft = int.MaxValue, copies = 0;
        for (var i = 0; i < _voices.Length; i++)
        {
            ref var voice = ref _voices[i];
            if (voice.Clip == clip && voice.Channel is not null && (++copies == MaxVoicesPerClip || voice.Frame < EchoFrames))
            {
                return -1;
            }

            var left = voice switch
            {
                { Clip: null } => -1,
                { Channel: null } => 0,
                { Loop: true } => int.MaxValue,
                _ => voice.Clip.FrameCount - voice.Frame,
            };
            if (left < leastLeft)
            {
                (best, leastLeft) = (i, left);
            }
        }

        return best;
    }

    private struct Voice
    {
        public AudioChannel? Channel;
        public AudioClip? Clip;
        public bool Loop;
        public int Frame;
        public float Share;
        public float Gain;
    }
}
