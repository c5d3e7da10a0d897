/*
 * Turns changes to a node or visual into tweens by pairing a getter with a setter. Tween works on
 * Vector4 alone, so Single and Pair convert narrower values on the way in and out. The constructor
 * registers the tween with the current world, so calling one of these methods is enough to start
 * it, and the returned tween can still be configured.
 */
using System.Numerics;

namespace Tavrenly.Engine;

/// <summary>The ways to start a <see cref="Tween"/>.</summary>
public static class Tweens
{
    extension(ISceneObject self)
    {
        /// <summary>Moves to a world position.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            self.Pair(static node => node.Position, static (node, value) => node.Position = value, position, seconds);

        public Tween LocalMoveTo(Vector2 position, float seconds) =>
            self.Pair(static node => node.LocalPosition, static (node, value) => node.LocalPosition = value, position, seconds);

        // Each write takes the current position and replaces X alone, so a tween of Y can run on
        // the same node at the same time.
        public Tween LocalMoveX(float x, float seconds) => self.Single(
            static node => node.LocalPosition.X, static (node, value) => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds);

        public Tween LocalMoveY(float y, float seconds) => self.Single(
            static node => node.LocalPosition.Y, static (node, value) => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds);

        public Tween ScaleTo(float scale, float seconds) => self.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            self.Pair(static node => node.LocalScale, static (node, value) => node.LocalScale = value, scale, seconds);

        // Angles are blended as plain numbers, with no search for the shorter way: from 350 to 10
        // the node turns back through 180.
        public Tween RotateTo(float degrees, float seconds) =>
            self.Single(static node => node.LocalRotation, static (node, value) => node.LocalRotation = value, degrees, seconds);

        /// <summary>Fades the node with everything beneath it.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            self.Single(static node => node.Alpha, static (node, value) => node.Alpha = value, alpha, seconds);

        /// <summary>Hands each step of a number to <paramref name="apply"/>.</summary>
        public Tween TweenValue(float from, float to, float seconds, Action<float> apply) =>
            new(self, () => new Vector4(from), value => apply(value.X), new Vector4(to), seconds);

        /// <summary>Counts between two whole numbers, exactly however large they are.</summary>
        public Tween TweenCount(int from, int to, float seconds, Action<int> apply) =>
            self.TweenValue(0, 1, seconds, share => apply((int)Math.Round(double.Lerp(from, to, Math.Clamp(share, 0, 1)))));

        /// <summary>Ends every tween of this node and its components, but not of its children.</summary>
        public void KillTweens() => World.Current.Tweens.CancelAll(self.Node);

        // Spreads the number over all four components and writes back X alone, so the tween's
        // blending and relative offsets work as they do for vectors.
        private Tween Single(Func<Node, float> read, Action<Node, float> write, float to, float seconds)
        {
            // Looked up once, so every later read and write reaches the same node, while self
            // stays the owner that ends the tween.
            var node = self.Node;
            return new Tween(self, () => new Vector4(read(node)), value => write(node, value.X), new Vector4(to), seconds);
        }

        // Carries the pair in X and Y; the other two components are dropped again on writing.
        private Tween Pair(Func<Node, Vector2> read, Action<Node, Vector2> write, Vector2 to, float seconds)
        {
            var node = self.Node;
            return new Tween(self, () => read(node).AsVector4(), value => write(node, value.AsVector2()), to.AsVector4(), seconds);
        }
    }

    /// <summary>
    /// The visual itself is the owner, so the tween ends with it. An ease that overshoots, such as
    /// InBack, hands FromVector values beyond either end colour.
    /// </summary>
    public static Tween ColorTo(this Visual visual, Color color, float seconds) =>
        new(visual, () => visual.Color.ToVector(), value => visual.Color = Color.FromVector(value), color.ToVector(), seconds);
}
