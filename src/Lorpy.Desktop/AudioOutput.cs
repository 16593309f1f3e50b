using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lorpy.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without a device the game simply runs silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    private readonly AudioMixer _mixer;
    private readonly Action<Exception> _onFault;
    private GCHandle _self;
    private bool _failed;

    /// <param name="onFault">Hears of a fault of the mixer, which runs on the sound's own thread; the sound stops then.</param>
    public AudioOutput(AudioMixer mixer, Action<Exception> onFault)
    {
        QuietenAlsa();
        (_mixer, _onFault) = (mixer, onFault);
        _self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioClip.SampleRate };
        _stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_self))
            : null;
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            Log.Warning($"No sound: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _self.Free();
    }

    /// <summary>ALSA fills the terminal with complaints when there is no sound card; one line in the log says as much.</summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    // A fault may not leave this thread, which the system owns: the process would end on the spot, with no word to the player.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesQueued)
    {
        var output = (AudioOutput)GCHandle.FromIntPtr(self).Target!;
        var chunk = stackalloc float[ChunkSamples];
        try
        {
            for (; bytesWanted > 0 && !output._failed; bytesWanted -= ChunkSamples * sizeof(float))
            {
                output._mixer.Mix(new Span<float>(chunk, ChunkSamples));
                SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
            }
        }
        catch (Exception fault)
        {
            output._failed = true;
            output._onFault(fault);
        }
    }
}
