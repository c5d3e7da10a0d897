namespace Tavrenly.Game.Battle;

/// <summary>A ribbon that announces a wave over the empty field: blue, or red and crowned with a skull for a boss.</summary>
public sealed class WaveBanner : Component
{
    private const float ShowSeconds = 2;
    private const float SwingSeconds = 0.3f;
    private const float FieldY = 350;

    /// <summary>Just beneath the top bar.</summary>
    private const float AsideY = 520, AsideScale = 0.7f;

    private readonly Image band, crest;
    private readonly Node plain, boss;
    private readonly Label txtWaveCount, txtBoss;

    public WaveBanner() => Node.Hidden().With(
        band = new Image("battle/band", ImageFit.Stretch).Sized(Screen.Width, 190).At(0, 10),
        plain = Kit.Ribbon("", out txtWaveCount, 520, 132, blue: true).Node,
        boss = new Node("Boss").With(crest = Kit.Icon("battle/crest-boss", 210).At(0, 104), Kit.Ribbon("", out txtBoss, 560, 150)));

    public void Show(string text, bool isBoss)
    {
        (isBoss ? txtBoss : txtWaveCount).Text = text;
        plain.SetActive(!isBoss);
        boss.SetActive(isBoss);
        band.Faded(1);
        crest.Faded(1);
        Node.SetActive(true);

        this.KillTweens();
        (isBoss ? boss : plain).Scaled(isBoss ? 2.2f : 0.3f).ScaleTo(1, SwingSeconds).Eased(isBoss ? Ease.InCubic : Ease.OutBack);
        this.At(0, FieldY).Scaled(1).Faded(0).FadeTo(1, SwingSeconds);
        this.FadeTo(0, SwingSeconds).Delayed(ShowSeconds - SwingSeconds).OnComplete(() => Node.SetActive(false));
    }

    /// <summary>Draws up into the sky, out of the arriving enemies' way.</summary>
    public void StepAside()
    {
        band.FadeTo(0, SwingSeconds);
        crest.FadeTo(0, SwingSeconds);
        this.LocalMoveY(AsideY, SwingSeconds);
        this.ScaleTo(AsideScale, SwingSeconds);
    }

    /// <summary>Has the ribbons rasterised for the size at which they stand aside.</summary>
    public void Prepare() => Art.Prepare(Node.FindAll<Image>(includeInactive: true).Except([band, crest])
        .Select(ribbon => new Image(ribbon.Sprite).Sized(ribbon.Node.Size * AsideScale)));
}
