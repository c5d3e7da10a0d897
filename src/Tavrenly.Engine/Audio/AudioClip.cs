namespace Tavrenly.Engine;

/// <summary>A sound or a piece of music, named after its score in content/audio.</summary>
public sealed class AudioClip(string name)
{
    internal static AudioClip Missing { get; } = new("");

    public string Name => name;
}
