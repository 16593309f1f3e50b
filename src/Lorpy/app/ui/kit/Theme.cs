/*
 * Keeps the palette in one place for layouts and text styles, so a changed value reaches all that
 * read it. TextStyle takes its inks and cream from here, and the connecting overlay thins Gold
 * with WithAlpha.
 */
namespace Lorpy.App;

/// <summary>The colours of the interface.</summary>
public static class Theme
{
    /// <summary>
    /// The digits pair up as red, green and blue: 0x3B2A2F is 59, 42, 47.
    /// </summary>
    public static readonly Color Outline = Color.Hex(0x3B2A2F);
    public static readonly Color Ink = Color.Hex(0x553828);
    public static readonly Color FadedInk = Color.Hex(0x8A6642);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Parchment = Color.Hex(0xF3DDB0);
    public static readonly Color Wood = Color.Hex(0xA9713F);
    public static readonly Color Leaf = Color.Hex(0x6CC04A);
    public static readonly Color Sky = Color.Hex(0x8FD3F4);
    public static readonly Color Carrot = Color.Hex(0xFF8A2B);
    public static readonly Color Berry = Color.Hex(0xE5484D);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Elixir = Color.Hex(0x9B6BF2);
    public static readonly Color Night = Color.Hex(0x1D1A45);

    /// <summary>Text on parchment that tells of a gain.</summary>
    public static readonly Color GoodInk = Color.Hex(0x3B8A2A);

    /// <summary>Text on parchment that tells of a lack.</summary>
    public static readonly Color BadInk = Color.Hex(0xC9323C);

    /// <summary>
    /// At 0.62 alpha, what lies under it still shows through, darkened.
    /// </summary>
    public static readonly Color Dimmer = Color.Hex(0x1E1428).WithAlpha(0.62f);
    public static readonly Color HighlightTint = Color.FromBytes(255, 253, 127);
    public static readonly Color SpentTint = Color.FromBytes(150, 150, 150);
    public static readonly Color DarkModeGrey = Color.FromBytes(108, 108, 108);

    /// <summary>
    /// A rarity without an arm of its own gets the last colour instead of an exception. The
    /// constructor takes fractions where FromBytes takes 0 to 255, so 0.86 is about 219.
    /// </summary>
    public static Color RarityColor(UnitRarity rarity) => rarity switch
    {
        UnitRarity.Normal => new Color(0.86f, 0.86f, 0.86f),
        UnitRarity.Special => Color.FromBytes(129, 209, 255),
        UnitRarity.Rare => Color.FromBytes(255, 227, 90),
        UnitRarity.Superior => Color.FromBytes(200, 143, 255),
        UnitRarity.Epic => Color.FromBytes(136, 253, 75),
        _ => Color.FromBytes(78, 255, 246),
    };
}
