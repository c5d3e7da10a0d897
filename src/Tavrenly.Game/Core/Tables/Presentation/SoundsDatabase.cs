namespace Tavrenly.Game.Core;

/// <summary>The game's sound effects.</summary>
public sealed record SoundsDatabase
{
    /// <summary>By combo count, from 0.</summary>
    public required IReadOnlyDictionary<int, AudioClip> soundsMatchCombo { get; init; }

    public required IReadOnlyDictionary<int, AudioClip> soundsHitHero { get; init; }
    public required IReadOnlyDictionary<NameSound, AudioClip> sounds { get; init; }

    public AudioClip? GetSoundByName(NameSound name) =>
        sounds.GetValueOrDefault(name) ?? Lookup.Miss<AudioClip>($" Can't get Sound {name}");

    /// <summary>Combos begin at 2; one longer than the table keeps its highest sound.</summary>
    public AudioClip? GetSoundMatchCombo(int combo)
    {
        var key = combo < 2 ? 2 : Math.Min(combo, soundsMatchCombo.Count - 1);
        return soundsMatchCombo.GetValueOrDefault(key) ?? Lookup.Miss<AudioClip>($" Can't get Sound Combo {combo}");
    }

    /// <summary>One of the hero-hit sounds, at random.</summary>
    public AudioClip? GetSoundHitHero()
    {
        var key = Rng.Range(0, soundsHitHero.Count);
        return soundsHitHero.GetValueOrDefault(key) ?? Lookup.Miss<AudioClip>($" Can't get GetSoundHitHero {key}");
    }
}
