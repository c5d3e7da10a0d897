/*
 * Builds the picture of the dialog: a victory and a defeat proclamation over a dim fill that
 * closes it at a tap.
 */
namespace Tavrenly.Game.Battle;

public sealed partial class DialogWinLose
{
    private readonly Node win = Proclamation(
        Kit.Rays(760, Palette.Gold).At(0, 130),
        Kit.Icon("battle/crest-victory", 520).At(0, 205),
        Kit.Ribbon("lb_battle_won", out _, 660, 176),
        BattleArt.Confetti.Create().At(0, 120));

    private readonly Node lose = Proclamation(
        new Image("fx/glow") { Color = Elements.Fire.Mid().WithAlpha(0.55f) }.Sized(640, 640).At(0, 140),
        BattleArt.Embers.Create().At(0, 20),
        Kit.Icon("battle/crest-defeat", 520).At(0, 205),
        Kit.Ribbon("lb_battle_lost", out _, 660, 176, blue: true));

    /// <summary>Springs up each time it is shown.</summary>
    private static Node Proclamation(params ISceneObject[] parts) => new Node("Proclamation").Scaled(0.2f).With(parts)
        .Having(new TweenAnimation(node => node.ScaleTo(1, 0.5f).Eased(Ease.OutBack)))
        .Having(new ReplayTween());

    /// <summary>
    /// Runs from the constructor, after the field initialisers have made win and lose. Both are
    /// added here, and Show later makes one active and the other not.
    /// </summary>
    private void Layout()
    {
        var btClose = Kit.Tappable(new Fill(Palette.Dim).Filling(), OnClickClose).Named("lb_tap_to_go_on");
        btClose.ReactsToPointer = false;
        Node.With(btClose, win, lose, Kit.Text("lb_tap_to_go_on", Styles.Number).At(0, -170).Pulsing());
    }
}
