namespace Tavrenly.Game.Battle;

/// <summary>A ribbon that drops over the board to announce a wave: blue, or red and crowned with a skull for a boss.</summary>
public sealed class WaveBanner : Component
{
    private const float ShowSeconds = 2;
    private const float SwingSeconds = 0.3f;

    private readonly Node plain, boss;
    private readonly Label txtWaveCount, txtBoss;

    public WaveBanner() => Node.At(0, 60).Hidden().With(
        new Image("battle/band", ImageFit.Stretch).Sized(Screen.Width, 190).At(0, 10),
        plain = Kit.Ribbon("", out txtWaveCount, 520, 132, blue: true).Node,
        boss = new Node("Boss").With(Kit.Icon("battle/crest-boss", 230).At(0, 112), Kit.Ribbon("", out txtBoss, 560, 150)));

    public void Show(string text, bool isBoss)
    {
        (isBoss ? txtBoss : txtWaveCount).Text = text;
        plain.SetActive(!isBoss);
        boss.SetActive(isBoss);
        Node.SetActive(true);

        this.KillTweens();
        (isBoss ? boss : plain).Scaled(isBoss ? 2.2f : 0.3f).ScaleTo(1, SwingSeconds).Eased(isBoss ? Ease.InCubic : Ease.OutBack);
        this.Faded(0).FadeTo(1, SwingSeconds);
        this.FadeTo(0, SwingSeconds).Delayed(ShowSeconds - SwingSeconds).OnComplete(() => Node.SetActive(false));
    }
}
