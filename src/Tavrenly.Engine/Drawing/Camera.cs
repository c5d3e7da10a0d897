namespace Tavrenly.Engine;

/// <summary>The view of the world. It looks at the origin, and on a narrow screen keeps its width and gains height.</summary>
public static class Camera
{
    public const float UsualHalfHeight = 5.6f;

    /// <summary>Interface units in one world unit.</summary>
    public const float UnitsPerWorldUnit = Screen.UsualHeight / 2 / UsualHalfHeight;

    public const float HalfWidth = Screen.Width / 2 / UnitsPerWorldUnit;

    public static float HalfHeight => Screen.Height / 2 / UnitsPerWorldUnit;
}
