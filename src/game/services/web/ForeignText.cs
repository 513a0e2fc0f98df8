using System.Globalization;
using System.Text;

namespace Trovix.Services;

/// <summary>Makes a text from a server fit to be drawn, however long or strange it is.</summary>
internal static class ForeignText
{
    /// <summary>One line of at most so many characters, with an ellipsis where it was cut.</summary>
    public static string Line(string? text, int longest)
    {
        var line = new StringBuilder();
        var marksInARow = 0;
        foreach (var character in (text ?? "").EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(character);
            marksInARow = category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark ? marksInARow + 1 : 0;

            // Invisible characters can turn a line round, and a stack of accents reaches into the rows beside it.
            if (category == UnicodeCategory.Format || marksInARow > 2)
                continue;
            if (line.Length >= longest)
                return line.Append('…').ToString();
            line.Append(Rune.IsControl(character) || Rune.IsWhiteSpace(character) ? new Rune(' ') : character);
        }

        return line.ToString();
    }
}
