namespace Tavrenly.Game.Meta;

/// <summary>Carries a part of the map's interface on and off the screen. It is as large as the screen, and starts off it.</summary>
public sealed class SlidingPanel : Component
{
    private readonly Vector2 away;
    private float shown;

    /// <param name="away">The shift that takes the content out of sight.</param>
    public SlidingPanel(Vector2 away, params IEnumerable<ISceneObject> content)
    {
        this.away = away;
        this.Filling().With(content).Faded(0);
    }

    /// <summary>Belongs to an open province rather than to the whole map.</summary>
    public bool IsForCloseUp { get; init; }

    public void Slide(bool isIn)
    {
        World.Current.UpdateLayout();
        Place(shown);
        this.KillTweens();
        this.TweenValue(shown, isIn ? 1 : 0, MapScene.ZoomSeconds, Place).Unscaled();
    }

    // Out of sight it is not drawn, but it stays active: its buttons keep counting down.
    private void Place(float share)
    {
        shown = share;
        this.At(away * (1 - share)).Faded(share > 0 ? 1 : 0);
    }
}
