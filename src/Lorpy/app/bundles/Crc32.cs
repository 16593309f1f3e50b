using System.Text;

namespace Lorpy.App;

/// <summary>The standard CRC-32 of a text's UTF-8 bytes, which keys bundles and the assets in them.</summary>
public static class Crc32
{
    private const uint Polynomial = 0xEDB88320;

    public static uint GetCrc32(string msg)
    {
        var crc = uint.MaxValue;
        foreach (var next in Encoding.UTF8.GetBytes(msg))
        {
            crc ^= next;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc >> 1) ^ ((crc & 1) * Polynomial);
            }
        }

        return ~crc;
    }
}
