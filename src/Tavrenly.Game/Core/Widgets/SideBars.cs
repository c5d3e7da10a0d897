namespace Tavrenly.Game.Core;

/// <summary>
/// The castle hall around the screen: its walls on both sides of a wide window, and its pennants above and its floor below
/// a tall one. Whatever the hall does not reach is the dark into which its far edges fade.
/// </summary>
public sealed class SideBars : Component
{
    /// <summary>Enough for a 16:9 window. The picture's far edge fades into the dark that fills a wider one.</summary>
    private const float Width = 780;

    /// <summary>Enough for a window of 9:21, twice the height of the tallest screen's margin at 9:16.</summary>
    private const float BandHeight = 400;

    public SideBars() => Node.Having(new Canvas(SortingLayer.Surround))
        .With(Hall(-1), Hall(1), Band("ui/hall-top", Edge.Top), Band("ui/hall-floor", Edge.Bottom));

    private static Image Hall(int side)
    {
        var hall = new Image("ui/hall").Sized(Width, Screen.UsualHeight).At(side * (Screen.Width + Width) / 2, 0);
        hall.Node.LocalScale = new Vector2(-side, 1);
        return hall;
    }

    /// <summary>Keeps to the edge of the screen as the screen grows taller.</summary>
    private static Image Band(string picture, Vector2 edge) =>
        new Image(picture).Sized(Screen.Width, BandHeight).Pinned(edge, 0, edge.Y * BandHeight / 2);
}
