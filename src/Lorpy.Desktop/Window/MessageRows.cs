using System.Text;

namespace Lorpy.Desktop;

/// <summary>
/// Breaks a line into the rows of a message box, which shows each row on one line however long it is. Rows are counted in columns,
/// and a character of Chinese and the other wide scripts takes two.
/// </summary>
public static class MessageRows
{
    /// <summary>A row of this many fits the box of an 800 × 600 screen, in the plain fonts that such a box is drawn in.</summary>
    public const int Columns = 64;

    public static string Wrap(string text, int columns = Columns)
    {
        List<string> rows = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var row = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (Width(word) > columns)
                {
                    // Too long for any row, as a path can be: it goes on rows of its own, broken between its folders.
                    var pieces = Break(word, columns);
                    rows.AddRange(row.Length > 0 ? [row, .. pieces[..^1]] : pieces[..^1]);
                    row = pieces[^1];
                }
                else if (row.Length > 0 && Width(row) + 1 + Width(word) > columns)
                {
                    rows.Add(row);
                    row = word;
                }
                else
                {
                    row = row.Length > 0 ? $"{row} {word}" : word;
                }
            }

            rows.Add(row);
        }

        return string.Join('\n', rows);
    }

    /// <summary>How many columns a text takes.</summary>
    public static int Width(string text)
    {
        var width = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            width += IsWide(rune) ? 2 : 1;
        }

        return width;
    }

    /// <summary>Greedily joins the pieces that a word may be broken into: after a folder's slash, and beside a wide character.</summary>
    private static List<string> Break(string word, int columns)
    {
        List<string> rows = [];
        var row = new StringBuilder();
        foreach (var piece in Pieces(word).SelectMany(piece => Cut(piece, columns)))
        {
            if (row.Length > 0 && Width(row.ToString()) + Width(piece) > columns)
            {
                rows.Add(row.ToString());
                row.Clear();
            }

            row.Append(piece);
        }

        rows.Add(row.ToString());
        return rows;
    }

    /// <summary>A word cut after each slash or backslash, and on either side of each wide character.</summary>
    private static IEnumerable<string> Pieces(string word)
    {
        var piece = new StringBuilder();
        foreach (var rune in word.EnumerateRunes())
        {
            if (IsWide(rune) && piece.Length > 0)
            {
                yield return piece.ToString();
                piece.Clear();
            }

            piece.Append(rune.ToString());
            if (IsWide(rune) || rune.Value is '/' or '\\')
            {
                yield return piece.ToString();
                piece.Clear();
            }
        }

        if (piece.Length > 0)
        {
            yield return piece.ToString();
        }
    }

    /// <summary>A piece longer than a row has to be cut where it stands.</summary>
    private static IEnumerable<string> Cut(string piece, int columns)
    {
        var row = new StringBuilder();
        var width = 0;
        foreach (var rune in piece.EnumerateRunes())
        {
            var runeWidth = IsWide(rune) ? 2 : 1;
            if (width + runeWidth > columns)
            {
                yield return row.ToString();
                (row, width) = (new StringBuilder(), 0);
            }

            row.Append(rune.ToString());
            width += runeWidth;
        }

        yield return row.ToString();
    }

    private static bool IsWide(Rune rune) => rune.Value is
        (>= 0x1100 and <= 0x115F) or (>= 0x2E80 and <= 0x303E) or (>= 0x3041 and <= 0x33FF) or (>= 0x3400 and <= 0x4DBF) or
        (>= 0x4E00 and <= 0x9FFF) or (>= 0xA000 and <= 0xA4CF) or (>= 0xAC00 and <= 0xD7A3) or (>= 0xF900 and <= 0xFAFF) or
        (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF00 and <= 0xFF60) or (>= 0xFFE0 and <= 0xFFE6) or (>= 0x20000 and <= 0x3FFFD);
}
