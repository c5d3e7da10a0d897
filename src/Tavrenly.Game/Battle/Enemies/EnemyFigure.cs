namespace Tavrenly.Game.Battle;

/// <summary>An enemy's body, standing on its node: it breathes, moves its parts, flashes when hit and lunges.</summary>
public sealed class EnemyFigure : Component
{
    /// <summary>A drawing stands this far above its lower edge.</summary>
    private const float FootMargin = 12;

    /// <summary>Horns, wings and weapons reach a little beyond what troops collide with.</summary>
    private const float Overhang = 1.14f;

    private const float BreathSeconds = 2.2f;
    private const float BreathDepth = 0.022f;
    private const float FlashSeconds = 0.06f;
    private const float RecoilSeconds = 0.3f;
    private const float LungeSeconds = 0.3f;
    private const float LungeDepth = 0.35f;

    private static readonly Color Sting = new(1, 0.45f, 0.4f);

    private readonly (Node Joint, Vector2 Home, string Motion)[] joints;
    private readonly Node body;
    private readonly Image imgBG;
    private readonly ParticleEffect fxReadyAttack = BattleArt.EnemyMenace.Create();
    private readonly ChangeSkin changeSkin;
    private readonly float zoom;
    private float phase;
    private float recoil;
    private float lunge;
    private Tween? _tweenerTakeDamage;
    private Tween? flash;

    public EnemyFigure(EnemyTemplate template, Elements element, Sprite aura)
    {
        var figure = template.figure;
        var width = template.width * Camera.UnitsPerWorldUnit;
        zoom = template.height * Camera.UnitsPerWorldUnit * Overhang / figure.Size.Y;
        joints = [.. figure.Parts.Select(part => Joint(figure, part))];
        Reach = (new Vector2(-figure.Size.X / 2, -FootMargin) * zoom, new Vector2(figure.Size.X / 2, figure.Size.Y - FootMargin) * zoom);
        if (template.crown is { } crown)
            Crown(figure, crown);
        fxReadyAttack.PlaysWhenShown = false;
        Node.With(
            imgBG = new Image(aura).Sized(width * 1.3f, width * 0.52f).At(0, 6),
            new Image("battle/shadow").Sized(width * 1.1f, width * 0.3f).At(0, 4),
            fxReadyAttack.Scaled(template.width),
            body = new Node("Body").With(joints.Select(joint => joint.Joint)));

        changeSkin = new ChangeSkin([.. body.FindAll<Image>()]);
        changeSkin.ChangeSkinElement(element);
    }

    /// <summary>The corners of the drawing at rest, with all that sticks out of it, in interface units from its feet.</summary>
    public (Vector2 Low, Vector2 High) Reach { get; private set; }

    /// <summary>It smoulders and breathes faster when it is about to attack.</summary>
    public bool IsMenacing
    {
        get => fxReadyAttack.IsPlaying;
        set
        {
            if (value)
                fxReadyAttack.Play();
            else
                fxReadyAttack.Stop();
        }
    }

    /// <param name="height">In world units.</param>
    public void Recoil(float height)
    {
        if (_tweenerTakeDamage is not { IsRunning: true })
        {
            _tweenerTakeDamage = this.TweenValue(0, height, RecoilSeconds / 2, value => recoil = value)
                .Eased(Ease.OutSine)
                .Looped(2, yoyo: true);
        }

        flash?.Kill();
        flash = this.TweenValue(0, RecoilSeconds, RecoilSeconds, Flash).Eased(Ease.Linear);
        Flash(0);
    }

    public void Lunge() =>
        this.TweenValue(0, LungeDepth, LungeSeconds, value => lunge = value)
            .Eased(Ease.OutBack)
            .OnComplete(() => this.TweenValue(LungeDepth, 0, LungeSeconds, value => lunge = value));

    protected override void Start()
    {
        imgBG.FadeTo(0.5f, 0.7f).Eased(Ease.InOutSine).Looped(yoyo: true);

        // Neighbours must not breathe in step.
        phase = Node.Position.X * 1.7f;
    }

    protected override void Update()
    {
        phase += Time.Delta * MathF.Tau / BreathSeconds * (IsMenacing ? 2 : 1);
        var stretch = BreathDepth * MathF.Sin(phase) + recoil * 0.4f;
        body.LocalScale = new Vector2(1 - stretch / 2, 1 + stretch) * (1 + lunge * 0.45f);
        body.LocalPosition = new Vector2(0, (recoil - lunge) * Camera.UnitsPerWorldUnit);

        // The parts trail the breath.
        var swing = MathF.Sin(phase - 0.9f);
        foreach (var (joint, rest, motion) in joints)
        {
            joint.LocalRotation = swing * motion switch { "sway" => 4, "sway-reverse" => -4, "flap" => 10, "flap-reverse" => -10, _ => 0 };
            joint.LocalPosition = motion == "bob" ? rest + new Vector2(0, 4 * zoom * swing) : rest;
        }
    }

    private (Node, Vector2, string) Joint(Sprite figure, SpritePart part)
    {
        var rest = OnBody(figure, part.Pivot);
        var centre = new Vector2(0, figure.Size.Y / 2 - FootMargin) * zoom;
        var picture = new Image(figure.Fragment(part.Name)).Sized(figure.Size * zoom).At(centre - rest);
        return (new Node(part.Name).At(rest).With(picture), rest, part.Motion);
    }

    /// <summary>Puts the crown on its part, so that it moves with it, and takes it into the reach.</summary>
    private void Crown(Sprite figure, EnemyCrown crown)
    {
        var (joint, rest, _) = joints.FirstOrDefault(joint => joint.Joint.Name == crown.part);
        if (joint is null)
            return;
        if (crown.isInstead)
            joint.Children.ToList().ForEach(picture => picture.SetActive(false));

        var size = new Vector2(crown.width, crown.width * crown.picture.Size.Y / crown.picture.Size.X) * zoom;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(crown.tilt));
        var middle = OnBody(figure, crown.place) + new Vector2(-sin, cos) * size.Y / 2;
        joint.Add(new Image(crown.picture).Sized(size).At(middle - rest)).Node.LocalRotation = crown.tilt;

        var half = new Vector2(MathF.Abs(cos) * size.X + MathF.Abs(sin) * size.Y, MathF.Abs(sin) * size.X + MathF.Abs(cos) * size.Y) / 2;
        Reach = (Vector2.Min(Reach.Low, middle - half), Vector2.Max(Reach.High, middle + half));
    }

    /// <summary>A point of the drawing, from its top left corner, on the body that stands on the feet.</summary>
    private Vector2 OnBody(Sprite figure, Vector2 point) => new Vector2(point.X - figure.Size.X / 2, figure.Size.Y - FootMargin - point.Y) * zoom;

    /// <summary>White for an instant, then red that fades.</summary>
    private void Flash(float seconds)
    {
        var isWhite = seconds < FlashSeconds;
        changeSkin.colorSprite = isWhite ? Palette.Cream : Color.Lerp(Sting, Color.White, seconds / RecoilSeconds);
        changeSkin.ChangeColor(isWhite);
    }
}
