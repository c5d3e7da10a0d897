/*
 * Makes five hidden star icons once and shows as many as Count asks for, from the first on.
 */
namespace Tavrenly.Game.Theme;

/// <summary>A rarity: up to five stars, centred.</summary>
public sealed class StarRow : Component
{
    private const int MostStars = 5;

    public StarRow(float size)
    {
        Node.Attach(new Lineup(Axis.Horizontal) { Spacing = -size * 0.14f });
        Node.Sized(0, size).With(Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("icons/star", size).Hidden()));
    }

    public int Count
    {
        get;
        set
        {
            field = value;
            // A count of 3 shows indexes 0 to 2; above 5 shows all five, and 0 or less shows none.
            foreach (var (index, star) in Node.Children.Index())
                star.SetActive(index < value);
        }
    }
}
