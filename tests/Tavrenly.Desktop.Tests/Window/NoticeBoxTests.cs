/*
 * Checks that NoticeBox can show a folder name in several scripts. The test goes through the runs
 * of text and font that Lay returns, and gathers faults instead of stopping at the first, so that
 * one failure names each letter concerned. Last, it draws the box once, to see that drawing does
 * not throw.
 */
using System.Text;
using SkiaSharp;

namespace Tavrenly.Desktop.Tests;

public class NoticeBoxTests
{
    [Fact]
    public void Every_letter_of_a_folder_named_in_five_scripts_is_drawn_and_in_the_games_face_wherever_it_has_one()
    {
        const string Folder = "/home/田中/сохранения_セーブ_한국어_مجلد_中文";
        var message = $"The game is already running on {Folder}. Close the other game first, and start this one again.";
        using var games = new SKFont(Typefaces.Medium);

        var lines = NoticeBox.Lay(message);
        var faults = new List<string>();
        foreach (var line in lines)
        {
            // The lower bound rules out a line with no width, the upper one a line that runs out
            // of the box.
            Assert.InRange(line.Sum(run => run.Font.MeasureText(run.Text)), 1, NoticeBox.TextWidth);
            foreach (var (text, font) in line)
            {
                foreach (var letter in text.EnumerateRunes())
                {
                    var name = $"{letter} (U+{letter.Value:X4})";
                    // Glyph 0 is what a font gives for a letter it lacks.
                    if (font.GetGlyph(letter.Value) == 0)
                        faults.Add($"{name} is an empty square in {font.Typeface.FamilyName}; if no font here holds it, install {PackageFor(letter)}.");
                    else if (games.ContainsGlyph(letter.Value) && font.Typeface != Typefaces.Medium)
                        faults.Add($"{name} is drawn in {font.Typeface.FamilyName}, though the game's face has it.");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        // The checks above cannot notice a letter lost or doubled when the message is split into
        // lines, so the sorted letters of both are compared.
        Assert.Equal(Letters(message), Letters(string.Concat(lines.SelectMany(line => line).Select(run => run.Text))));
        NoticeBox.Draw(message).Dispose();
    }

    // The Debian packages that .ci/run installs for the scripts that the game's face lacks.
    private static string PackageFor(Rune letter) => letter.Value is >= 0x0600 and < 0x0700 ? "fonts-dejavu-core" : "fonts-wqy-microhei";

    // Every letter once for each time it is in the text, in any order, as a line may show a right-to-left stretch reversed.
    private static string Letters(string text) => string.Concat(text.EnumerateRunes().Where(rune => rune.Value != ' ').Order().Select(rune => rune.ToString()));
}
