using System.Text;

namespace Tavrenly.Desktop;

/// <summary>
/// The order in which the letters of a line are set down from left to right. A stretch of letters of a script written from
/// right to left, such as Arabic or Hebrew, together with the spaces and signs between them, is turned round, while the
/// numbers in it keep their own order, so that a folder named in such a script reads as it was written. The letters keep
/// the forms that they have alone: they are not joined.
/// </summary>
internal static class ReadingOrder
{
    public static List<Rune> LeftToRight(string line)
    {
        var letters = line.EnumerateRunes().ToList();
        for (var start = 0; start < letters.Count; start++)
        {
            if (!IsRightToLeft(letters[start]))
                continue;
            var end = start;
            for (var i = start + 1; i < letters.Count && !IsLeftToRight(letters[i]); i++)
            {
                if (IsRightToLeft(letters[i]))
                    end = i;
            }
            letters.Reverse(start, end - start + 1);
            for (var i = start; i <= end; i++)
            {
                var digits = i;
                while (digits <= end && Rune.IsDigit(letters[digits]))
                    digits++;
                letters.Reverse(i, digits - i);
                i = digits;
            }
            start = end;
        }
        return letters;
    }

    private static bool IsRightToLeft(Rune letter) => Rune.IsLetter(letter) && IsOfRightToLeftScript(letter.Value);

    private static bool IsLeftToRight(Rune letter) => Rune.IsLetter(letter) && !IsOfRightToLeftScript(letter.Value);

    // Hebrew, Arabic, Syriac, Thaana, N'Ko, Samaritan and Mandaic, and the presentation forms of Hebrew and Arabic.
    private static bool IsOfRightToLeftScript(int value) => value is >= 0x0590 and < 0x0900 or >= 0xFB1D and < 0xFE00 or >= 0xFE70 and < 0xFF00;
}
