/*
 * Keeps a sound's samples in memory and converts them to and from WAV bytes. FromWav looks up its
 * fields at fixed offsets and takes all that follows the header as samples, so it relies on the
 * exact order and sizes in which ToWav writes them. A change to one has to be matched in the
 * other.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Lorpy.Engine;

/// <summary>A decoded sound: 16-bit samples at the mixer's rate, mono or interleaved stereo. Stored as a plain WAV file.</summary>
public sealed class AudioClip(string name, short[] samples, int channelCount)
{
    public const int SampleRate = 32000;
    private const int HeaderLength = 44;
    private const int ChannelCountOffset = 22;
    private const int SampleRateOffset = 24;

    public string Name => name;

    public int ChannelCount => channelCount;

    public ReadOnlySpan<short> Samples => samples;

    /// <summary>
    /// A frame is one sample for each channel: 64000 stereo samples make 32000 frames, which last
    /// one second.
    /// </summary>
    public int FrameCount => samples.Length / channelCount;

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Reads what <see cref="ToWav"/> wrote.</summary>
    public static AudioClip FromWav(string name, ReadOnlySpan<byte> wav)
    {
        if (wav.Length < HeaderLength || !wav.StartsWith("RIFF"u8)
            || BinaryPrimitives.ReadInt32LittleEndian(wav[SampleRateOffset..]) != SampleRate)
        {
            throw new InvalidDataException($"\"{name}\" is not a {SampleRate} Hz WAV file.");
        }

        // The channel count is stored low byte first, so one byte holds it for mono and stereo.
        // ToArray gives the clip its own copy of the samples.
        return new AudioClip(name, MemoryMarshal.Cast<byte, short>(wav[HeaderLength..]).ToArray(), wav[ChannelCountOffset]);
    }

    public byte[] ToWav()
    {
        const short LinearPcm = 1;
        const int FormatLength = 16;
        var data = MemoryMarshal.AsBytes(Samples);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own tag and length field, 8 bytes in all.
        writer.Write(HeaderLength - 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatLength);
        writer.Write(LinearPcm);
        writer.Write((short)channelCount);
        writer.Write(SampleRate);
        writer.Write(SampleRate * channelCount * sizeof(short));
        writer.Write((short)(channelCount * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return stream.ToArray();
    }
}
