/*
 * Checks how the mixer sums, cuts, fades and softens channels, using clips of constant level so
 * that one sample tells the loudness. LevelAfter mixes a stretch of frames and reads its end; each
 * call carries on where the last one stopped, so the order of the calls is part of each test.
 */
namespace Lorpy.Tests;

public sealed class AudioMixerTests
{
    private readonly AudioMixer _mixer = new();

    [Fact]
    public void ANewClipCutsItsOwnChannelOnly()
    {
        _mixer.Channel("music").Play(Steady(0.1f), loop: true);
        _mixer.Channel("effects").Play(Steady(0.2f));
        Assert.Equal(0.3f, LevelAfter(500), 0.001f);

        _mixer.Channel("effects").Play(Steady(0.4f));
        Assert.Equal(0.5f, LevelAfter(500), 0.001f);

        _mixer.Channel("music").Volume = 0.5f;
        // The effects clip, 2000 samples without a loop, has run out by now; the looping music
        // remains at 0.1 times 0.5.
        Assert.Equal(0.05f, LevelAfter(5000), 0.001f);
        Assert.False(_mixer.Channel("effects").IsPlaying);
    }

    [Fact]
    public void MusicFadesOutWhenItIsStopped()
    {
        var music = _mixer.Channel("music");
        music.Play(Steady(0.5f), loop: true);
        music.Stop();

        Assert.InRange(LevelAfter(AudioClip.SampleRate / 10), 0.2f, 0.45f);
        // This is read 0.6 seconds after the stop, as the tenth above has already been mixed.
        Assert.Equal(0, LevelAfter(AudioClip.SampleRate / 2));
    }

    [Fact]
    public void ACrowdIsNeitherLouderThanOneNorClipped()
    {
        var blow = Steady(0.3f);
        for (var i = 0; i < 80; i++)
        {
            _mixer.CreateChannel().Play(blow);
        }

        // Added up plainly, 80 blows of 0.3 would give 24.
        Assert.Equal(0.3f, LevelAfter(10), 0.001f);
        for (var i = 0; i < 80; i++)
        {
            _mixer.CreateChannel().Play(Steady(0.9f));
        }

        Assert.InRange(LevelAfter(10), 0.8f, 0.9f);
    }

    [Fact]
    public void ACrowdMakesItsNewcomersSofterButNotTheNamedChannels()
    {
        // Silent clips add nothing to the sum but still count as a crowd, so the newcomer's 0.4
        // comes out as 0.2, while the named channel adds its full 0.4.
        for (var i = 0; i < 30; i++)
        {
            _mixer.CreateChannel().Play(Steady(0));
        }

        _mixer.CreateChannel().Play(Steady(0.4f));
        Assert.Equal(0.2f, LevelAfter(10), 0.001f);
        _mixer.Channel("effects").Play(Steady(0.4f));
        Assert.Equal(0.6f, LevelAfter(10), 0.001f);
    }

    private static AudioClip Steady(float level) => new("steady", [.. Enumerable.Repeat((short)(level * short.MaxValue), 2000)], 1);

    private float LevelAfter(int frames)
    {
        // The mixer fills two samples for each frame.
        var output = new float[frames * 2];
        _mixer.Mix(output);
        return output[^1];
    }
}
