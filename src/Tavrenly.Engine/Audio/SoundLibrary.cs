using System.Collections.Concurrent;

namespace Tavrenly.Engine;

/// <summary>The clips of content/audio by name.</summary>
public sealed class SoundLibrary(ContentFolder content)
{
    private readonly ConcurrentDictionary<string, AudioClip> clips = [];

    public ContentFolder Content => content;

    public AudioClip? Find(string name) => clips.GetOrAdd(name, key => new AudioClip(key));
}
