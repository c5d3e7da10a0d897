/*
 * The constructor attaches the component to the effect's own node, OnEnable puts that node on the
 * first point, and Update walks it from point to point. Move only plays or stops the effect; the
 * travel goes on regardless.
 */
namespace Tavrenly.Game.Battle;

/// <summary>Carries an effect along way points in its parent's space.</summary>
public sealed class MoveCheckPoint : Component
{
    private readonly ParticleEffect fx;
    private readonly Vector2[] points;
    private readonly float speed;
    private int index;

    public MoveCheckPoint(ParticleEffect fx, float speed, params Vector2[] points)
    {
        (this.fx, this.speed, this.points) = (fx, speed, points);
        fx.PlaysWhenShown = false;
        fx.Node.Attach(this);
    }

    public bool isLoop { get; init; }

    public void Move(bool isMove)
    {
        if (isMove)
            fx.Play();
        else
            fx.Stop();
    }

    /// <summary>
    /// Needs at least one point.
    /// </summary>
    protected override void OnEnable() => (index, Node.LocalPosition) = (0, points[0]);

    protected override void Update()
    {
        if (index == points.Length)
            return;

        var way = points[index] - Node.LocalPosition;
        var step = speed * Time.Delta;
        // Within one step of the point the node snaps onto it, which also keeps a zero vector from
        // Normalize.
        if (way.Length() > step)
        {
            Node.LocalPosition += Vector2.Normalize(way) * step;
            return;
        }

        Node.LocalPosition = points[index++];
        if (isLoop)
            index %= points.Length;
    }
}
