namespace Tavrenly.Game.Core;

/// <summary>The castle hall that a wide window shows on both sides of the screen.</summary>
public sealed class SideBars : Component
{
    /// <summary>Enough for a 16:9 window. The picture's far edge fades into the dark that fills a wider one.</summary>
    private const float Width = 780;

    public SideBars() => Node.Having(new Canvas(SortingLayer.Surround)).With(Hall(-1), Hall(1));

    private static Image Hall(int side)
    {
        var hall = new Image("ui/hall").Sized(Width, Screen.UsualHeight).At(side * (Screen.Width + Width) / 2, 0);
        hall.Node.LocalScale = new Vector2(-side, 1);
        return hall;
    }
}
