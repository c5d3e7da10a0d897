namespace Tavrenly.Game.Battle;

/// <summary>Plays its node's tween animations from the beginning each time the node is shown.</summary>
public sealed class ReplayTween : Component
{
    public void ReplayAnim()
    {
        foreach (var animation in Node.FindAll<TweenAnimation>().Where(animation => animation.Node == Node))
            animation.Restart();
    }

    protected override void OnEnable() => ReplayAnim();
}
