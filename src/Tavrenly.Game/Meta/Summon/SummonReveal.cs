namespace Tavrenly.Game.Meta;

/// <summary>The show that covers the screen after a summon: light gathers, lightning strikes, and each hero steps out of it.</summary>
public sealed partial class SummonReveal : Component
{
    private const float SkipDelay = 2;
    private const float GatherSeconds = 0.5f;
    private const float ThunderSeconds = 1;
    private const float ArrivalSeconds = 1;
    private const float LingerSeconds = 3.5f;

    /// <summary>The end of the thunder, in which the bolts fall and the hero before makes way.</summary>
    private const float StrikeSeconds = 0.4f;

    private readonly Action finished;

    public bool IsPlaying => Node.ActiveSelf;

    private static MusicManager Audio => GameController.Instance.musicManager;

    /// <summary>Shows each hero once, in the order first drawn.</summary>
    public void Play(IEnumerable<HeroInfor> heroes)
    {
        List<(HeroInfor Hero, int Copies)> arrivals = [.. heroes.GroupBy(hero => hero.ID).Select(same => (same.First(), same.Count()))];
        this.SetActive(true);
        SetStage(arrivals.Select(entry => entry.Hero));
        StartRoutine(ShowAnimSpawnHero(arrivals));
        StartRoutine(OfferSkip());
    }

    /// <summary>Ends the show, once it has run for long enough to have shown a hero.</summary>
    public void Skip()
    {
        if (btAnimUpgrade.Node.ActiveSelf)
            finished();
    }

    protected override void OnDisable()
    {
        foreach (var leftover in tfFxParent.Children.ToArray())
            Pool.Despawn(leftover);
    }

    private IEnumerator<Wait> OfferSkip()
    {
        btAnimUpgrade.SetActive(false);
        yield return Wait.Seconds(SkipDelay);
        btAnimUpgrade.SetActive(true);
    }

    private IEnumerator<Wait> ShowAnimSpawnHero(List<(HeroInfor Hero, int Copies)> arrivals)
    {
        Spawn("summon-gather");
        PlaySound(NameSound.PreSpawnSkillHero);
        yield return Wait.Seconds(GatherSeconds);
        foreach (var (index, (hero, copies)) in arrivals.Index())
        {
            var skin = hero.element.Skin();
            Charge(hero);
            Spawn($"summon-charge@{skin}");
            yield return Wait.Seconds(ThunderSeconds - StrikeSeconds);
            MakeWay();
            Pool.Spawn(Thunder(hero), tfFxParent);
            PlaySound(NameSound.TileThunder);
            yield return Wait.Seconds(StrikeSeconds);

            txtProgress.Text = arrivals.Count > 1 ? $"{index + 1}/{arrivals.Count}" : "";
            Arrive(hero, copies);
            // Each rarity adds its own flourish to those of the rarities below it.
            for (var rarity = RarityHero.Common; (int)rarity <= hero.star; rarity++)
                Spawn($"summon-{rarity.ToString().ToLowerInvariant()}@{skin}");
            PlaySound(hero.star >= (int)RarityHero.Legendary ? NameSound.TileDragon : NameSound.FullManaHero);
            yield return Wait.Seconds(ArrivalSeconds);
        }

        Spawn("summon-finale");
        PlaySound(NameSound.Victory);
        yield return Wait.Seconds(LingerSeconds);
        finished();
    }

    private static EffectTemplate Thunder(HeroInfor hero) => EffectTemplate.Get($"summon-thunder@{hero.element.Skin()}");

    private static void PlaySound(NameSound sound) => Audio.PlayOneShot(sound, MusicManager.SourceAudio.Sound);

    private void Spawn(string effect) => Pool.Spawn(EffectTemplate.Get(effect), tfFxParent);
}
