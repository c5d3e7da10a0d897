using Tavrenly.Game.Battle;

namespace Tavrenly.Game.Board;

public sealed partial class Shape
{
    /// <summary>A plain tile leaves a margin in its cell; a bonus tile fills it.</summary>
    private const float PlainShare = 0.9f, BonusShare = 0.98f;
    private const float SelectedScale = 1.1f, SelectedSwell = 1.22f;
    private const float BurstSeconds = 0.34f;

    private static readonly Easing BurstCurve = Ease.Curve((0, 0), (0.2f, -0.22f), (0.55f, -0.1f), (1, 1));

    private Image face = null!;

    /// <summary>The opacity of the picture, which a hint pulses.</summary>
    public float Opacity
    {
        get => face.Color.A;
        set => face.Color = face.Color.WithAlpha(value);
    }

    private Sprite Picture => Art.Get($"tiles/{Type.Skin()}" + Bonus switch
    {
        BonusType.DestroyCross => "-cross",
        BonusType.DestroySameType => "-bolt",
        _ => "",
    });

    private Vector2 FaceSize => ShapesManager.CandySize * (Bonus == BonusType.None ? PlainShare : BonusShare);

    /// <summary>Has the picture of this kind of tile made before the first one shows.</summary>
    public void Prepare()
    {
        Art.Prepare(Picture, FaceSize.X * Camera.UnitsPerWorldUnit);
        Art.Prepare(Picture, FaceSize.X * Camera.UnitsPerWorldUnit * SelectedSwell);
    }

    /// <summary>Plays an effect in the tile's colours over its cell.</summary>
    public void SpawnEffect(string name) =>
        MainBattleController.Instance.mainBattleScene.PlayEffect(TileEffects.Get(name, Type), ShapesManager.PositionOf(this));

    /// <summary>The chosen tile stands out from the others and throbs.</summary>
    public void ShowSelected(bool isSelected)
    {
        face.KillTweens();
        if (!isSelected)
        {
            face.ScaleTo(1, Constants.AnimationDuration);
            return;
        }

        Node.BringToFront();
        face.Scaled(SelectedScale).ScaleTo(SelectedSwell, 0.35f).Eased(Ease.InOutSine).Looped(yoyo: true);
    }

    /// <summary>Springs up out of nothing.</summary>
    public void PopIn(float delay) => this.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(delay);

    /// <summary>Squashes for a moment, having run into the tile ahead.</summary>
    public void Land() => face.Scaled(1).ScaleTo(new Vector2(1.08f, 0.88f), 0.07f).Looped(2, yoyo: true);

    /// <summary>Flares white, swells, shrinks away and is destroyed.</summary>
    public void Burst()
    {
        var flash = face.Node.Add(new Image(face.Sprite) { IsSilhouette = true }.Sized(FaceSize).Faded(0.1f));
        flash.FadeTo(1, BurstSeconds).Eased(Ease.Linear);
        Node.BringToFront();
        this.KillTweens();
        this.ScaleTo(0, BurstSeconds).Eased(BurstCurve).OnComplete(Node.Destroy);
    }

    protected override void Awake()
    {
        Node.Size = ShapesManager.CandySize;
        face = Node.Add(new Image(Picture).Sized(FaceSize));
        if (Bonus != BonusType.None)
            Node.Add(TileEffects.Get(TileEffects.BonusGlint, Type).Create());
    }
}
