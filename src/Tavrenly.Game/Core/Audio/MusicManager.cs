/*
 * Plays clips on three sources and keeps the master, music and sound volumes in both the store and
 * the mixer. The setters write both places while the getters read the store alone, so the store
 * decides. PlaySingle and PlayOneShot ask OpenChannel for a source and stay silent when it gives
 * none, whereas PlayMusic and RandomizeMusic go through SwitchMusic, which remembers the piece.
 * Awake has to run before playback, because it attaches the sources and, in the instance that
 * claims the singleton, loads the mixer with the stored volumes.
 */
namespace Tavrenly.Game.Core;

/// <summary>All of the game's audio: three channels, and the stored volumes that switch them on and off.</summary>
public sealed class MusicManager : Component
{
    public const string MASTER_KEY = "MASTER_KEY";
    public const string MUSIC_KEY = "MUSIC_KEY";
    public const string SOUND_KEY = "SOUND_KEY";

    public readonly AudioMixer mixer = AudioMixer.Current;
    public readonly AudioSource musicSource = new() { Group = AudioGroup.Music, Loop = true };
    public readonly AudioSource effectSource = new();
    public readonly AudioSource soundSource = new();

    public float lowPitchRange = 0.95f;
    public float highPitchRange = 1.05f;
    public float delayTime = 0.5f;
    /// <summary>
    /// Looked up while the component is being constructed, so the world and its sounds must be in
    /// place before that.
    /// </summary>
    public AudioClip? BGMusic = World.Current.Options.Content.Sounds.Find("music-map");
    public AudioClip? CombatMusic = World.Current.Options.Content.Sounds.Find("music-battle");

    /// <summary>
    /// The piece last started by SwitchMusic. PlayMusic and RandomizeMusic compare against it, so
    /// that asking for the same piece again does not restart it.
    /// </summary>
    private AudioClip? _currentMusic;

    public enum SourceAudio
    {
        Music,
        Effect,
        Sound,
    }

    /// <inheritdoc cref="AudioMixer.MasterVolume"/>
    public float MasterVolume
    {
        get => Store.GetFloat(MASTER_KEY);
        set => SetMasterVolume(value);
    }

    /// <inheritdoc cref="AudioMixer.MusicVolume"/>
    public float MusicVolume
    {
        // A volume that was never stored reads as 1, which leaves the channel open on a first run.
        get => Store.GetFloat(MUSIC_KEY, 1);
        set => SetMusicVolume(value);
    }

    /// <inheritdoc cref="AudioMixer.SoundVolume"/>
    public float SoundVolume
    {
        get => Store.GetFloat(SOUND_KEY, 1);
        set => SetSoundVolume(value);
    }

    private static KeyValueStore Store => DataManager.Store;

    private static SoundsDatabase Sounds => GameController.Instance.soundsDatabase;

    /// <summary>
    /// The inner assignment sets the mixer first and yields the value passed in, so the store
    /// receives that same number.
    /// </summary>
    public void SetMasterVolume(float volume) => Store.SetFloat(MASTER_KEY, mixer.MasterVolume = volume);

    public void SetMusicVolume(float volume) => Store.SetFloat(MUSIC_KEY, mixer.MusicVolume = volume);

    public void SetSoundVolume(float volume) => Store.SetFloat(SOUND_KEY, mixer.SoundVolume = volume);

    /// <summary>Starts the clip from its beginning in place of what the channel was playing.</summary>
    public void PlaySingle(AudioClip? clip, SourceAudio source)
    {
        if (clip is null || OpenChannel(source) is not { } channel)
            return;
        channel.Clip = clip;
        channel.Play();
    }

    /// <summary>Plays the clip over what the channel is playing. The effect channel will not double its own clip.</summary>
    public void PlayOneShot(AudioClip? clip, SourceAudio source)
    {
        // The effect source keeps its clip after PlaySingle or RandomizeSfx has assigned it, and
        // that assigned clip is what is compared here.
        if (clip is not null && !(source == SourceAudio.Effect && clip == effectSource.Clip))
            OpenChannel(source)?.PlayOneShot(clip);
    }

    public void PlaySingle(NameSound name, SourceAudio source) => PlaySingle(Sounds.GetSoundByName(name), source);

    public void PlayOneShot(NameSound name, SourceAudio source) => PlayOneShot(Sounds.GetSoundByName(name), source);

    public void PlayBGMusic() => PlaySingle(BGMusic, SourceAudio.Music);

    public void PlayCombatMusic() => PlaySingle(CombatMusic, SourceAudio.Music);

    /// <summary>Changes to another piece after a short silence.</summary>
    public void PlayMusic(AudioClip? clip)
    {
        if (clip is null || clip == _currentMusic)
            return;
        // Setting each volume to its stored value brings the mixer back in line with the store
        // before the new piece starts.
        SetMasterVolume(MasterVolume);
        SetMusicVolume(MusicVolume);
        SetSoundVolume(SoundVolume);
        SwitchMusic(clip);
    }

    public void RandomizeMusic(params AudioClip?[] clips)
    {
        // Only one pick is made. If it is null or the piece already current, the music goes on
        // undisturbed.
        if (clips.Length > 0 && Rng.Pick(clips) is { } clip && clip != _currentMusic)
            SwitchMusic(clip);
    }

    public void RandomizeSfx(params AudioClip?[] clips)
    {
        if (clips.Length == 0)
            return;
        effectSource.Clip = Rng.Pick(clips);
        // The pitch stays on the source after this call. With the default range it lies between
        // 0.95 and 1.05, about five percent either way.
        effectSource.Pitch = Rng.Range(lowPitchRange, highPitchRange);
        effectSource.Play();
    }

    public void StopMusic() => musicSource.Stop();

    public void PauseMusic() => musicSource.Pause();

    public void UnPauseMusic() => musicSource.UnPause();

    public void PauseBGMusic() => PauseMusic();

    public void ResumeBGMusic() => UnPauseMusic();

    public bool IsMusicPlaying() => musicSource.IsPlaying;

    protected override void Awake()
    {
        Node.Attach(musicSource);
        Node.Attach(effectSource);
        Node.Attach(soundSource);
        if (Singleton<MusicManager>.Claim(this))
            (mixer.MasterVolume, mixer.MusicVolume, mixer.SoundVolume) = (MasterVolume, MusicVolume, SoundVolume);
    }

    /// <summary>The channel's source, unless the player has switched it off.</summary>
    private AudioSource? OpenChannel(SourceAudio source) => source switch
    {
        SourceAudio.Music when MusicVolume != 0 => musicSource,
        SourceAudio.Effect when SoundVolume != 0 => effectSource,
        SourceAudio.Sound when SoundVolume != 0 => soundSource,
        _ => null,
    };

    /// <summary>
    /// Stopping first creates the silence, which lasts delayTime seconds, 0.5 by default, until the
    /// delayed start.
    /// </summary>
    private void SwitchMusic(AudioClip clip)
    {
        musicSource.Stop();
        musicSource.Clip = _currentMusic = clip;
        musicSource.PlayDelayed(delayTime);
    }
}
