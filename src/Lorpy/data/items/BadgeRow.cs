/*
 * Describes a badge kind: Badge chooses its formula by type and localizes name and description.
 */
namespace Lorpy.Data;

/// <summary>One kind of badge.</summary>
public sealed class BadgeRow : ConfigRow
{
    public string name { get; set; } = "";

    public BadgeType type { get; set; }

    public int maxCount { get; set; }

    public string iconPath { get; set; } = "";

    public string description { get; set; } = "";
}
