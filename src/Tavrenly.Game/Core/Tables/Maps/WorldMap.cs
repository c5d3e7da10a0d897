namespace Tavrenly.Game.Core;

/// <summary>The painted world and where things stand on it, in the painting's units from its top left corner.</summary>
public sealed record WorldMap
{
    public required float width { get; init; }
    public required float height { get; init; }

    /// <summary>The painting in strips, top first, so that only what is in view need be drawn.</summary>
    public required IReadOnlyList<Band> bands { get; init; }

    public required IReadOnlyList<Province> provinces { get; init; }

    /// <summary>A point of the painting in the space of a node that shows the whole of it.</summary>
    public Vector2 ToLocal(Vector2 point) => new(point.X - width / 2, height / 2 - point.Y);

    public sealed record Band
    {
        public required Sprite sprite { get; init; }
        public required float y { get; init; }
        public required float height { get; init; }
    }

    public sealed record Province
    {
        public required int ID { get; init; }
        public required Vector2 marker { get; init; }

        /// <summary>The middle of the close-up.</summary>
        public required Vector2 zoom { get; init; }

        public required IReadOnlyList<Vector2> stages { get; init; }
    }
}
