namespace Tavrenly.Game.Battle;

/// <summary>Sweeps across the head of the board at each step of a cascade, larger as the combo grows.</summary>
public sealed class ComboBanner : Component
{
    private const float OffScreen = 700;
    private const float Height = 140;
    private const float Seconds = 1.25f;
    private const float SmallestScale = 0.8f;
    private const float MostGrowth = 1.5f;

    /// <summary>Rushes in, idles through the middle and rushes out.</summary>
    private static readonly Easing Curve = Ease.Curve((0, 0), (0.1f, 0.43f), (0.18f, 0.485f), (0.8f, 0.515f), (0.88f, 0.57f), (1, 1));

    private readonly Image plate;
    private readonly Label txtCombo, txtXDame;

    public ComboBanner() => Node.Hidden().With(
        plate = new Image("battle/combo").Sized(420, 120),
        txtCombo = Kit.Text("", Styles.Banner.OfSize(50), 290, 56).At(0, 17).Rotated(3),
        txtXDame = Kit.Text("", Styles.Label.OfSize(26), 240, 32).At(0, -27).Rotated(3));

    public void Show(int combo, float multiplier)
    {
        txtCombo.Text = $"{Localization.Get("COMBO ")} {combo}";
        txtXDame.Text = $"{Localization.Get("lb_attack")} x{multiplier:0.0}";
        Node.SetActive(true);
        this.KillTweens();
        this.At(-OffScreen, Height).Scaled(SmallestScale + Math.Clamp(combo / 10f, 0, MostGrowth));
        this.LocalMoveX(OffScreen, Seconds).Eased(Curve).OnComplete(() => Node.SetActive(false));
    }

    /// <summary>Has the plate rasterised for every size that it can take. One picture serves down to two thirds of its own.</summary>
    public void Prepare()
    {
        // Smallest first: a larger picture would pass for the next one down, and leave a gap below that.
        foreach (var share in (float[])[1 / 2.7f, 1 / 1.95f, 1 / 1.4f, 1])
            Art.Prepare(plate.Sprite!, plate.Node.Size.X * (SmallestScale + MostGrowth) * share);
    }
}
