using System.Buffers.Binary;
using SkiaSharp;
using Rank = (int Look, int Family, int Slant, int Width, int Weight, int Order);

namespace Tavrenly.Desktop;

/// <summary>
/// The system's faces for the letters that the game's face lacks. The drawing library is built without the system's font
/// configuration and sees none of them by itself, so the font files are found and opened here. A letter takes the first
/// face, in the order of the files, that holds it and has the look of the game's face, and of that face's family the one
/// nearest to the text's slant, width and weight. Looking opens every font file, so letters are looked for together, and
/// what is found is kept.
/// </summary>
internal sealed class FallbackFaces(Func<IEnumerable<string>> files)
{
    private const uint Os2 = 0x4F532F32;
    private const int PanoseAt = 32, LatinText = 2, Monospaced = 9;
    private const int Collection = 0x74746366, MostFacesInAFile = 256;
    private const int Alike = 0, Unsaid = 1, Unlike = 2;

    private readonly Dictionary<(SKTypeface Text, int Letter), SKTypeface?> chosen = [];
    private readonly Lock gate = new();

    public static FallbackFaces OfThisSystem { get; } = new(() => FontFolders.FilesIn(FontFolders.OfThisSystem()));

    /// <summary>The face for a letter in text of the given face, or null when no face of the system holds it.</summary>
    public SKTypeface? For(int letter, SKTypeface text)
    {
        lock (gate)
        {
            if (!chosen.TryGetValue((text, letter), out var face))
            {
                Choose([letter], text);
                face = chosen[(text, letter)];
            }
            return face;
        }
    }

    /// <summary>Finds the faces for all these letters in one look, so that asking for each of them then costs nothing.</summary>
    public void Prepare(IEnumerable<int> letters, SKTypeface text)
    {
        lock (gate)
        {
            var missing = letters.Where(letter => !chosen.ContainsKey((text, letter))).Distinct().ToArray();
            if (missing.Length > 0)
                Choose(missing, text);
        }
    }

    private void Choose(int[] letters, SKTypeface text)
    {
        var best = new (Rank Rank, SKTypeface Face)?[letters.Length];
        var held = new HashSet<SKTypeface>();
        var families = new Dictionary<string, int>();
        var order = 0;
        foreach (var file in files())
        {
            foreach (var face in FacesIn(file))
            {
                families.TryAdd(face.FamilyName, families.Count);
                Rank rank = (LookOf(face), families[face.FamilyName], face.FontSlant == text.FontSlant ? 0 : 1,
                    Math.Abs(face.FontWidth - text.FontWidth), Math.Abs(face.FontWeight - text.FontWeight), order++);
                using (var font = new SKFont(face))
                {
                    for (var i = 0; i < letters.Length; i++)
                    {
                        if (font.ContainsGlyph(letters[i]) && (best[i] is not { } found || rank.CompareTo(found.Rank) < 0))
                        {
                            best[i] = (rank, face);
                            held.Add(face);
                        }
                    }
                }
                if (!held.Contains(face))
                    face.Dispose();
            }
        }
        for (var i = 0; i < letters.Length; i++)
            chosen[(text, letters[i])] = best[i]?.Face;
        held.ExceptWith(best.Select(found => found?.Face).OfType<SKTypeface>());
        foreach (var passed in held)
            passed.Dispose();
    }

    // A file that cannot be read has no faces, and neither has one that the drawing library cannot open.
    private static IEnumerable<SKTypeface> FacesIn(string file)
    {
        for (var (index, count) = (0, FaceCount(file)); index < count; index++)
        {
            if (SKTypeface.FromFile(file, index) is { } face)
                yield return face;
        }
    }

    // A collection begins with its tag, its version and the number of its faces; any other font file holds one face.
    private static int FaceCount(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            Span<byte> head = stackalloc byte[12];
            if (stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length)
                return 0;
            return BinaryPrimitives.ReadInt32BigEndian(head) == Collection
                ? (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(head[8..]), MostFacesInAFile)
                : 1;
        }
        catch (Exception exception) when (FontFolders.IsUnreadable(exception))
        {
            return 0;
        }
    }

    // The game's face is proportional and has no serifs, and such faces sit best beside it. The classification of the
    // face's metrics says which a face is, where its maker filled it in.
    private static int LookOf(SKTypeface face)
    {
        if (face.IsFixedPitch)
            return Unlike;
        if (!face.TryGetTableData(Os2, out var metrics) || metrics.Length < PanoseAt + 4 || metrics[PanoseAt] != LatinText)
            return Unsaid;
        if (metrics[PanoseAt + 3] == Monospaced)
            return Unlike;
        return metrics[PanoseAt + 1] switch
        {
            >= 2 and <= 10 => Unlike,
            >= 11 and <= 15 => Alike,
            _ => Unsaid,
        };
    }
}
