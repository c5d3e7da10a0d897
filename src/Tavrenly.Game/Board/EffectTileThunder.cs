/*
 * Init spawns a pooled arc and a flare for each given tile of this element, plus one flare at the
 * source, and after half a second End returns the arcs and then the effect itself to the pool.
 * Init must therefore run on each spawn, since nothing else here starts the timer.
 */
namespace Tavrenly.Game.Board;

/// <summary>The lightning that leaps from a firing bonus tile to every tile of its element.</summary>
public sealed class EffectTileThunder(Elements type) : Component
{
    private const float Seconds = 0.5f;

    private static readonly Template<LightningArc> lineRenderer = new(() => new LightningArc());

    private static readonly Template<EffectTileThunder>[] Templates =
        [.. Enum.GetValues<Elements>().Select(element => new Template<EffectTileThunder>(() => new EffectTileThunder(element)))];

    private readonly List<LightningArc> _lineRenderers = [];

    /// <summary>
    /// Indexing by value holds only while the elements are numbered from 0 without gaps.
    /// </summary>
    public static Template<EffectTileThunder> TemplateOf(Elements element) => Templates[(int)element];

    public void Init(IEnumerable<Shape> matches)
    {
        foreach (var shape in matches.Where(shape => shape.Type == type))
        {
            var arc = Pool.Spawn(lineRenderer, this);
            arc.Strike(Node.ToLocal(shape.Node.Position), type, Seconds);
            _lineRenderers.Add(arc);
            Flare(TileEffects.ThunderStrike, shape.Node.Position);
        }
        Flare(TileEffects.ThunderSource, Node.Position);
        this.After(Seconds, End);
    }

    private void Flare(string effect, Vector2 position) => Pool.Spawn(TileEffects.Get(effect, type), Node.Parent, position);

    private void End()
    {
        _lineRenderers.ForEach(Pool.Despawn);
        // A reused instance must not despawn its earlier arcs again.
        _lineRenderers.Clear();
        Pool.Despawn(this);
    }
}
