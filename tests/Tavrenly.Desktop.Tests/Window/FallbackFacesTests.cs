/*
 * Checks which face FallbackFaces picks for a letter. Each case fills a temporary folder with
 * copies of system fonts and files damaged on purpose, lets the faces be looked for there alone,
 * and compares the family name and weight found. The list of system fonts is read once, on first
 * need, and shared by the cases.
 */
using System.Buffers.Binary;

namespace Tavrenly.Desktop.Tests;

public class FallbackFacesTests
{
    private static readonly Lazy<List<string>> SystemFiles = new(() => FontFolders.FilesIn(FontFolders.OfThisSystem()));

    /// <summary>
    /// In the second case the bold file is looked through first, yet medium text gets the face of
    /// weight 400; in the third the order is turned and bold text gets 700.
    /// </summary>
    [Theory]
    [InlineData("Ж", "Medium", "DejaVuSerif.ttf DejaVuSans.ttf", "DejaVu Sans", 400)]
    [InlineData("Ж", "Medium", "DejaVuSans-Bold.ttf DejaVuSans.ttf", "DejaVu Sans", 400)]
    [InlineData("Ж", "Bold", "DejaVuSans.ttf DejaVuSans-Bold.ttf", "DejaVu Sans", 700)]
    [InlineData("م", "Medium", "DejaVuSansMono.ttf DejaVuSans.ttf", "DejaVu Sans", 400)]
    [InlineData("セ", "Medium", "DejaVuSans.ttf wqy-microhei.ttc", "WenQuanYi Micro Hei", 400)]
    [InlineData("م", "Medium", "garbage.ttf truncated.ttc empty.ttf DejaVuSans.ttf", "DejaVu Sans", 400)]
    [InlineData("セ", "Medium", "DejaVuSans.ttf", null, 0)]
    public void A_letter_takes_the_first_face_that_holds_it_in_the_look_and_weight_nearest_the_texts(
        string letter, string text, string files, string? family, int weight)
    {
        using var temp = new TempFolder();
        var folder = temp.Root;

        // Numbered, so that the files are looked through in the order given.
        var names = files.Split(' ');
        for (var i = 0; i < names.Length; i++)
            Place(names[i], Path.Combine(folder, $"{i}-{names[i]}"));
        var faces = new FallbackFaces(() => FontFolders.FilesIn([folder]));

        var face = faces.For(char.ConvertToUtf32(letter, 0), text == "Bold" ? Typefaces.Bold : Typefaces.Medium);

        // No face at all becomes a null family and weight 0, which is what the last case expects.
        Assert.Equal((family, weight), (face?.FamilyName, face?.FontWeight ?? 0));
    }

    // A damaged file is made here; a sound one is copied from the system's fonts.
    private static void Place(string name, string path)
    {
        switch (name)
        {
            case "garbage.ttf":
                // The cast keeps the low eight bits, so the bytes are the same on every run.
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 37))]);
                break;
            case "truncated.ttc":
                // A collection's twelve-byte header that promises 1000 fonts at offset 8, with
                // nothing after it.
                var head = new byte[12];
                "ttcf"u8.CopyTo(head);
                BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(8), 1000);
                File.WriteAllBytes(path, head);
                break;
            case "empty.ttf":
                File.WriteAllBytes(path, []);
                break;
            default:
                var found = SystemFiles.Value.FirstOrDefault(file => Path.GetFileName(file) == name);
                Assert.True(found is not null, $"No font file {name} is installed: install {(name.StartsWith("wqy", StringComparison.Ordinal) ? "fonts-wqy-microhei" : "fonts-dejavu-core")}.");
                File.Copy(found, path);
                break;
        }
    }
}
