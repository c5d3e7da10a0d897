namespace Tavrenly.Game.Core;

public static class Helper
{
    private const float QuarterTurn = 90;
    private const float FullTurn = 360;

    /// <summary>A new total of something owned: never below zero, and held at the largest int instead of wrapping.</summary>
    public static int ClampedSum(int owned, int change) => (int)Math.Clamp((long)owned + change, 0, int.MaxValue);

    /// <summary>Turns an object one frame's step, the short way round, until its downward axis points at a position.</summary>
    public static void LookAtToPosition(Vector2 position, ISceneObject objLookAt, float speedRotate)
    {
        var node = objLookAt.Node;
        var offset = position - node.Position;
        var target = float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X)) + QuarterTurn;
        var share = Math.Clamp(Time.Delta * speedRotate, 0, 1);
        node.Rotation = target - MathF.IEEERemainder(target - node.Rotation, FullTurn) * (1 - share);
    }

    /// <summary>For a direction of length 1, the point at <paramref name="distance"/> along it. A longer one adds its excess.</summary>
    public static Vector2 GetPointDistanceFromObject(float distance, Vector2 direction, Vector2 fromPoint) =>
        direction == Vector2.Zero ? fromPoint : fromPoint + direction + (distance - 1) * Vector2.Normalize(direction);
}
