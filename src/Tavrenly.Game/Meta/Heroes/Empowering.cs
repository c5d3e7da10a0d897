namespace Tavrenly.Game.Meta;

/// <summary>The show that covers the screen when a hero is fed or ascends: what is given flies into it, and it blazes up.</summary>
public sealed partial class Empowering : Component
{
    private const string Idle = "anim_Idle_Hero";
    private const string Absorb = "anim_Item_Hero";
    private const string Complete = "anim_CompleteUpgrade_Hero";

    private const string ChargeEffect = "hero-charge";
    private const string AbsorbEffect = "hero-absorb";
    private const string BlazeEffect = "hero-empowered";

    private const float EntranceSeconds = 0.8f;
    private const float FlightSeconds = 0.35f;
    private const float FlightGap = 0.3f;
    private const float BuildUpSeconds = 0.75f;
    private const float GlorySeconds = 1.5f;
    private const float OfferingScale = 1.1f;

    /// <summary>Offerings set out from whole world positions within this reach of the centre.</summary>
    private const int Scatter = 5;

    private static readonly Template<Card> Offerings = new(() => new Card());

    private Action? onFinished;
    private string skin = "";

    public bool IsPlaying => Node.ActiveSelf;

    private static MusicManager Audio => GameController.Instance.musicManager;

    /// <param name="title">The key of the words that appear with the blaze.</param>
    /// <param name="offerings">Each dresses the card that flies in for it.</param>
    /// <param name="canSkip">Whether a tap ends the show once the hero has blazed up.</param>
    /// <param name="finished">Runs once, at the end; never if the show is hidden before.</param>
    public void Play(HeroInfor hero, string title, IEnumerable<Action<Card>> offerings, bool canSkip, Action finished)
    {
        if (IsPlaying)
            return;
        (onFinished, skin) = (finished, hero.element.Skin());
        this.SetActive(true);
        Dress(hero, title);
        StartRoutine(Perform([.. offerings], canSkip));
    }

    protected override void OnDisable()
    {
        cover.Action = null;
        foreach (var leftover in flights.Children.ToArray())
            Pool.Despawn(leftover);
    }

    private IEnumerator<Wait> Perform(List<Action<Card>> offerings, bool canSkip)
    {
        animator.Play(Idle);
        var charge = Spawn(ChargeEffect);
        yield return Wait.Seconds(EntranceSeconds);

        foreach (var (index, dress) in offerings.Index())
        {
            Fly(dress, index);
            yield return Wait.Seconds(FlightGap);
        }
        yield return Wait.Seconds(FlightSeconds);

        animator.Play(Complete);
        Audio.PlayOneShot(NameSound.PreSpawnSkillHero, MusicManager.SourceAudio.Sound);
        yield return Wait.Seconds(BuildUpSeconds);

        charge.Stop();
        Spawn(BlazeEffect);
        banner.ScaleTo(1, 2 * FadeInSeconds).Eased(Ease.OutBack);
        Audio.PlayOneShot(NameSound.Victory, MusicManager.SourceAudio.Sound);
        cover.Action = canSkip ? Finish : null;
        yield return Wait.Seconds(GlorySeconds);
        Finish();
    }

    private void Fly(Action<Card> dress, int index)
    {
        var card = Pool.Spawn(Offerings, flights, new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter))).Scaled(OfferingScale);
        dress(card);
        card.ScaleTo(OfferingScale / 2, FlightSeconds).Eased(Ease.InCubic);
        card.MoveTo(figure.Node.Position, FlightSeconds).OnComplete(() =>
        {
            Pool.Despawn(card);
            animator.Play(Absorb);
            Spawn(AbsorbEffect);

            // The board's rising combo notes make each offering sound like one more.
            Audio.PlayOneShot(GameController.Instance.soundsDatabase.GetSoundMatchCombo(index), MusicManager.SourceAudio.Sound);
        });
    }

    private ParticleEffect Spawn(string effect) => Pool.Spawn(EffectTemplate.Get($"{effect}@{skin}"), flights);

    private void Finish()
    {
        this.SetActive(false);
        onFinished?.Invoke();
    }
}
