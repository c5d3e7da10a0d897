/*
 * Builds a hero's portrait once as layers on one node, then redraws it from the hero's state.
 * Dress picks the pictures for the hero and its element, and Show sets the tints, bars and ready
 * signs at each refresh. Flinch turns the node while Rise moves it, so the two can overlap without
 * spoiling each other.
 */
namespace Tavrenly.Game.Battle;

/// <summary>How a hero looks in battle: its portrait, its bars, and the signs that it is ready, wounded or fallen.</summary>
public sealed class HeroCard : Component
{
    public static readonly Vector2 Size = new(130, 217);

    private const float WindowY = 23;
    private const float BarWidth = 110;
    private const float Lift = 22;
    private const float SparkSpeed = 330;

    private static readonly Vector2 Window = new(114, 154);
    private static readonly Color FallenTint = new(0.3f, 0.3f, 0.3f);
    private static readonly Color WoundedTint = new(1, 0.42f, 0.37f);

    private readonly Image imgBG, imgIcon, frame, emblem, halo, ribbon, skull, imgHealthBlowRed;
    private readonly Bar health, mana;
    private readonly MoveCheckPoint[] fxFullMana = [Spark(Vector2.One), Spark(-Vector2.One)];
    private Tween? shake;

    public HeroCard() => Node.With(
        halo = new Image().Sized(178, 265).Hidden().Having(Blink(0.55f)),
        imgBG = new Image(fit: ImageFit.Cover).Sized(Window).At(0, WindowY),
        imgIcon = new Image(fit: ImageFit.Cover).Sized(Window).At(0, WindowY),
        imgHealthBlowRed = new Image("battle/wound", ImageFit.Stretch).Sized(Window).At(0, WindowY).Hidden().Having(Blink(0.3f)),
        frame = new Image().Sized(Size + new Vector2(6)),
        health = new Bar(Bar.Health, BarWidth, 25).At(0, -70),
        mana = new Bar(Bar.Mana, BarWidth, 16).At(0, -91),
        emblem = Kit.Icon((Sprite?)null, 40).At(-49, 93),
        skull = Kit.Icon("icons/skull", 64).At(0, WindowY).Hidden(),
        StatusTray = StatusEffect.Tray(3, Align.Start).At(15, 74),
        fxFullMana[0],
        fxFullMana[1],
        ribbon = new Image("battle/ready").Sized(132, 44).At(0, -40).Hidden().Pulsing(1.1f)
            .With(Kit.Text("lb_ready", Styles.Heading.OfSize(21)).At(0, 4)));

    public Lineup StatusTray { get; }

    /// <summary>
    /// Sets what depends on who the hero is. Hero.OnSpawn calls it before the first Show, which
    /// sets only what changes in battle.
    /// </summary>
    public void Dress(HeroInfor hero)
    {
        var skin = hero.element.Skin();
        (imgIcon.Sprite, imgBG.Sprite) = (hero.icon, hero.BG);
        frame.Sprite = Art.Get($"battle/hero-frame@{skin}");
        halo.Sprite = Art.Get($"battle/hero-halo@{skin}");
        emblem.Sprite = Art.Get($"elements/{skin}");
        health.Prepare(Bar.Danger);
        mana.Prepare(Bar.Full);
    }

    public void Show(Hero hero)
    {
        var isAlive = !hero.IsDeath();
        var isWounded = hero.HealthShare < Constants.WarningHP;
        imgIcon.Color = imgBG.Color = isAlive ? Color.White : FallenTint;
        Node.IsGrey = !isAlive;
        skull.SetActive(!isAlive);
        // Life is checked as well, because a fallen hero's empty share can also count as wounded,
        // and the skull is its sign instead.
        imgHealthBlowRed.SetActive(isAlive && isWounded);

        health.ShowWithLoss(hero.HealthShare);
        health.Fill.Sprite = Art.Get(isWounded ? Bar.Danger : Bar.Health);
        // The cast drops the fraction, so 37.9 reads 37. The floor of 1 keeps a living hero with
        // 0.4 left from reading 0.
        health.Text.Text = isAlive ? Math.Max((int)hero.currentHP, 1).ToString() : "";
        health.Text.Color = isWounded ? WoundedTint : Color.White;
        mana.Fill.FillAmount = hero.ManaShare;
        mana.Fill.Sprite = Art.Get(hero.IsFullMana() ? Bar.Full : Bar.Mana);

        // IsReady asks for more than full mana: the button, the phase and the enemies count too. A
        // change in any of them needs a new Show, and during a cast the mana bar can look full
        // with these signs off.
        halo.SetActive(hero.IsReady);
        ribbon.SetActive(hero.IsReady);
        foreach (var spark in fxFullMana)
            spark.Move(hero.IsReady);
    }

    public void Flinch()
    {
        // Two shakes would both write the rotation, so the older one goes first.
        shake?.Kill();
        // Strength falls from 1 to 0 and sets both the width and the angle of the swing. The sine
        // runs from 16 radians down to 0, about two and a half swings, and the card ends upright.
        shake = this.TweenValue(1, 0, 0.4f, strength => Node.LocalRotation = 7 * strength * MathF.Sin(strength * 16)).Eased(Ease.Linear);
    }

    /// <summary>Steps out of the row for the length of a cast.</summary>
    public void Rise(float seconds) =>
        this.TweenValue(0, 1, seconds, height => Node.LocalPosition = new Vector2(0, Lift * height))
            .Eased(Ease.Curve((0, 0), (0.08f, 1), (0.85f, 1), (0.999f, 0)))
            .OnComplete(() => Node.LocalPosition = Vector2.Zero);

    /// <summary>
    /// Each fade takes 0.55 s, so a full blink lasts 1.1 s.
    /// </summary>
    private static TweenAnimation Blink(float faintest) => new(node => node.FadeTo(faintest, 0.55f).Eased(Ease.InOutSine).Looped(yoyo: true));

    /// <summary>A spark that runs round the frame from one of its corners.</summary>
    private static MoveCheckPoint Spark(Vector2 corner)
    {
        // Corner (1, 1) starts at (61, 104.5) and runs on through (61, -104.5), (-61, -104.5) and
        // (-61, 104.5). Corner (-1, -1) runs the same loop from the opposite corner, which keeps
        // the two sparks half a lap apart.
        var start = (Size / 2 - new Vector2(4)) * corner;
        var next = start with { Y = -start.Y };
        return new MoveCheckPoint(BattleArt.ReadySpark.Create(), SparkSpeed, start, next, -start, -next) { isLoop = true };
    }
}
