/*
 * Tests music, sound channels and tap sounds in a bare World with an in-memory store and log,
 * without starting a whole game. Each test adds a MusicManager or a button to the scene, acts on
 * it and reads the sources, the mixer, the store or the log. Dispose then requires a log without
 * faults, so each test checks that as well.
 */
using Tavrenly.Tools;
using static Tavrenly.Game.Core.MusicManager;

namespace Tavrenly.Game.Tests;

public sealed class MusicManagerTests : IDisposable
{
    private static readonly ContentFolder Content = HeadlessGame.Content;

    private readonly KeyValueStore store = new();
    private readonly MemoryLog log = new();
    private readonly World world;
    private readonly AudioClip loot = Content.Sounds.Find("loot")!;

    public MusicManagerTests() =>
        world = new World(new WorldOptions { Seed = 1, WallClock = new VirtualClock(default), Store = store, Content = Content, Log = log });

    public void Dispose()
    {
        world.Dispose();
        Assert.Empty(log.Faults);
    }

    [Theory]
    [InlineData(MASTER_KEY, true, true)]
    [InlineData(MUSIC_KEY, false, true)]
    [InlineData(SOUND_KEY, true, false)]
    public void A_stored_volume_of_zero_closes_only_its_own_channels(string key, bool playsMusic, bool playsSounds)
    {
        // Stored before the manager joins the scene, so that it starts with this volume.
        store.SetFloat(key, 0);
        var manager = Scenes.Add(new MusicManager());

        manager.PlayBGMusic();
        manager.PlaySingle(loot, SourceAudio.Effect);
        manager.PlaySingle(loot, SourceAudio.Sound);

        // Effects and sounds have separate sources but share one volume, so both follow
        // playsSounds. A zero under MASTER_KEY leaves all three playing.
        Assert.Equal(
            (playsMusic, playsSounds, playsSounds),
            (manager.IsMusicPlaying(), manager.effectSource.IsPlaying, manager.soundSource.IsPlaying));
        Assert.Equal((playsMusic, playsSounds), (manager.mixer.MusicVolume > 0, manager.mixer.SoundVolume > 0));
    }

    [Fact]
    public void Music_that_is_switched_off_runs_on_unheard_and_is_not_replaced()
    {
        var manager = Scenes.Add(new MusicManager());
        manager.PlayBGMusic();

        manager.MusicVolume = 0;
        manager.PlayCombatMusic();
        // Ten minutes is far longer than the piece, so music still playing afterwards must have
        // looped.
        world.Step(600);

        Assert.Equal(("music-map", true), (manager.musicSource.Clip!.Name, manager.IsMusicPlaying()));
        // The fallback of 1 tells a stored zero from a missing key.
        Assert.Equal((0, 0), (manager.mixer.MusicVolume, store.GetFloat(MUSIC_KEY, 1)));
    }

    /// <summary>
    /// Even after a stop, the same clip isn't started again, because it is still the current one.
    /// Only a different clip starts playback.
    /// </summary>
    [Fact]
    public void Asking_for_the_current_music_again_does_not_restart_it()
    {
        var manager = Scenes.Add(new MusicManager());
        manager.PlayMusic(manager.BGMusic);
        manager.StopMusic();

        manager.PlayMusic(manager.BGMusic);
        Assert.False(manager.IsMusicPlaying());

        manager.PlayMusic(manager.CombatMusic);
        Assert.True(manager.IsMusicPlaying());
    }

    /// <summary>
    /// The flag matters only for a toggle: a plain button sounds even with false.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    public void A_tap_sounds_once_unless_a_toggle_is_told_to_keep_quiet(bool isToggle, bool isEnableSoundToggle, int sounds)
    {
        var button = isToggle ? new Toggle() : new Button();
        button.Node.Size = new Vector2(100);
        button.Node.Attach(new PlaySoundOnClick { isEnableSoundToggle = isEnableSoundToggle });
        Scenes.Add(new Canvas(SortingLayer.Interface)).Node.Add(button);
        // The pointer aims at the button's position, so the layout has to be settled first.
        world.UpdateLayout();

        Input.Device.Move(button.Node.Position);
        Input.Device.Press();
        Input.Device.Release();
        // The device plays its queued input over several steps, so the world runs until it is
        // idle.
        while (!Input.Device.IsIdle)
            world.Step(1 / 60.0);

        // A played tap is recognised by its log line, which begins with the green tag.
        Assert.Equal(sounds, log.Lines.Count(line => line.StartsWith("<color=green>")));
    }
}
