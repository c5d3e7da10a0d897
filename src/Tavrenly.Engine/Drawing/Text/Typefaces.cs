using System.Reflection;
using SkiaSharp;

namespace Tavrenly.Engine;

/// <summary>The game's typeface, read from the resource bundle of the package that carries it.</summary>
public static class Typefaces
{
    public static SKTypeface Bold { get; } = Load("Inter-Bold.ttf");

    public static SKTypeface Medium { get; } = Load("Inter-Medium.ttf");

    // The bundle is the index's length, the index (version, count, then a path, offset and size for each file), and the files.
    private static SKTypeface Load(string name)
    {
        using var bundle = Assembly.LoadFrom(Path.Combine(AppContext.BaseDirectory, "Avalonia.Fonts.Inter.dll")).GetManifestResourceStream("!AvaloniaResources")!;
        using var reader = new BinaryReader(bundle);
        var filesStart = reader.ReadInt32() + sizeof(int);
        reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(name, StringComparison.Ordinal))
                continue;
            bundle.Position = filesStart + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        }
        throw new FileNotFoundException($"The typeface package has no {name}.");
    }
}
