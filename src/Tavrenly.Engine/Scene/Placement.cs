namespace Tavrenly.Engine;

/// <summary>Fluent set-up for layouts. Each call returns what it was given, so it can sit inside an assignment.</summary>
public static class Placement
{
    extension<T>(T self)
        where T : ISceneObject
    {
        /// <summary>Places the centre relative to the parent's centre, y up.</summary>
        public T At(float x, float y) => self.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            self.Node.LocalPosition = position;
            return self;
        }

        public T Sized(float width, float height) => self.Sized(new Vector2(width, height));

        public T Sized(Vector2 size)
        {
            self.Node.Size = size;
            return self;
        }

        public T Scaled(float scale)
        {
            self.Node.LocalScale = new Vector2(scale);
            return self;
        }

        public T Rotated(float degrees)
        {
            self.Node.LocalRotation = degrees;
            return self;
        }

        public T Faded(float alpha)
        {
            self.Node.Alpha = alpha;
            return self;
        }

        public T Named(string name)
        {
            self.Node.Name = name;
            return self;
        }

        public T Hidden()
        {
            self.Node.SetActive(false);
            return self;
        }

        /// <summary>Adds children, back to front.</summary>
        public T With(params IEnumerable<ISceneObject> children)
        {
            foreach (var child in children)
                self.Node.Add(child);
            return self;
        }

        /// <summary>Attaches one more component to the same node.</summary>
        public T Having(Component component)
        {
            self.Node.Attach(component);
            return self;
        }

        /// <summary>Keeps the centre at an offset from an edge or corner of the parent, and out of any row or column.</summary>
        public T Pinned(Vector2 edge, float x = 0, float y = 0) => self.Having(new Anchor(edge, new Vector2(x, y)));

        /// <summary>Keeps covering the parent, less an inset on each side, and stays out of any row or column.</summary>
        public T Filling(float insetX = 0, float? insetY = null) =>
            self.Having(new Anchor(Edge.Centre, Vector2.Zero) { Inset = new Vector2(insetX, insetY ?? insetX) });
    }

    public static void SetActive(this Component self, bool active) => self.Node.SetActive(active);
}
