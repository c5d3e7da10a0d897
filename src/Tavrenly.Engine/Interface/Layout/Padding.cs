/*
 * Space kept free on each side of an arrangement's content.
 */
namespace Tavrenly.Engine;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all)
    {
    }

    internal Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Y points up here, so a larger Top moves the content down.
    /// </summary>
    internal Vector2 Shift => new((Left - Right) / 2, (Bottom - Top) / 2);
}
