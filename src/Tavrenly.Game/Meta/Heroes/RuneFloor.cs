namespace Tavrenly.Game.Meta;

/// <summary>A circle of runes that lies on the ground under a hero, and turns.</summary>
public sealed class RuneFloor : Component
{
    /// <summary>Its height against its width, as it is seen from the side.</summary>
    private const float Flatness = 0.28f;
    private const float TurnSeconds = 8;

    public RuneFloor(float width, out Image circle)
    {
        Node.LocalScale = new Vector2(1, Flatness);
        // The turn has a node of its own, so that ending a tween on the picture does not stop it.
        Node.With(new Node("Turn")
            .Having(new TweenAnimation(node => node.RotateTo(360, TurnSeconds).Eased(Ease.Linear).Looped()))
            .With(circle = Kit.Icon("fx/rune-circle", width)));
    }
}
