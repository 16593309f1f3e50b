/*
 * Checks how MessageRows breaks a line into rows of limited width. Each case gives the text, the
 * columns and the expected rows, with a bar standing for each break. The rows are compared
 * exactly, then measured.
 */
using Lorpy.Desktop;

namespace Lorpy.Tests;

public sealed class MessageRowsTests
{
    /// <summary>
    /// A break at a space drops the space, while one after a slash keeps the slash. A piece longer
    /// than a row is cut at the limit, as the folder name is after 10 letters. Chinese characters
    /// take two columns, so five fill a row of 10.
    /// </summary>
    [Theory]
    [InlineData("short line", 20, "Unknown option \"--fast\".", "Unknown option|\"--fast\".")]
    [InlineData("fits whole", 64, "Unknown option \"--fast\". Try --help.", "Unknown option \"--fast\". Try --help.")]
    [InlineData("long path", 20, "files in /opt/games/lorpy/content.pack are gone", "files in|/opt/games/lorpy/|content.pack are|gone")]
    [InlineData("folder longer than a row", 10, "see /a/averyveryverylongfoldername/b", "see|/a/|averyveryv|erylongfol|dername/b")]
    [InlineData("Chinese", 10, "数据文件夹无法使用：请选择另一个", "数据文件夹|无法使用：|请选择另一|个")]
    [InlineData("Chinese path", 16, "/home/张三/游戏/content.pack is missing", "/home/张三/游戏/|content.pack is|missing")]
    [InlineData("rows of its own", 20, "first row\nsecond", "first row|second")]
    [InlineData(
        "a damaged asset",
        MessageRows.Columns,
        "The game's files are missing or damaged (/opt/games/lorpy-1.0/lib/lorpy-desktop/content.pack is damaged in Sprite \"title_meadow\"): install the game again.",
        "The game's files are missing or damaged|(/opt/games/lorpy-1.0/lib/lorpy-desktop/content.pack is damaged|in Sprite \"title_meadow\"): install the game again.")]
    public void ALineIsBrokenIntoRowsThatFit(string what, int columns, string line, string rows)
    {
        var wrapped = MessageRows.Wrap(line, columns).Split('\n');

        Assert.Equal(rows.Split('|'), wrapped);
        Assert.All(wrapped, row => Assert.True(MessageRows.Width(row) <= columns, $"{what}: \"{row}\" is wider than {columns}"));
    }
}
