/*
 * Keeps one lineup of pips that Show lengthens when a star allows more, repaints, and hides where
 * a star allows fewer, so the same instance can serve hero after hero.
 */
namespace Tavrenly.Game.Meta;

/// <summary>A chevron for each ascension that a hero's star allows, gold for those reached. A column fills from below.</summary>
public sealed class AscensionPips : Component
{
    private readonly float size;
    private readonly Axis axis;
    private readonly List<Image> pips = [];

    public AscensionPips(float size, Axis axis = Axis.Horizontal)
    {
        (this.size, this.axis) = (size, axis);
        Node.Attach(new Lineup(axis) { Spacing = axis == Axis.Vertical ? -size * 0.34f : 1 });
    }

    public void Show(int star, int ascension)
    {
        var count = GameController.Instance.teamCostVsPowerDatabase.GetMaxAscnesionByStar(star);
        while (pips.Count < count)
            pips.Add(Node.Add(Kit.Icon((Sprite?)null, size)));
        foreach (var (place, pip) in pips.Index())
        {
            // Ranks are reversed in a column: with count 3 and ascension 1, places 0, 1 and 2 get
            // ranks 2, 1 and 0, so just the bottom pip is gold.
            var rank = axis == Axis.Vertical ? count - 1 - place : place;
            pip.Sprite = Art.Get(rank < ascension ? "icons/rank" : "icons/rank-empty");
            pip.SetActive(place < count);
        }
    }
}
