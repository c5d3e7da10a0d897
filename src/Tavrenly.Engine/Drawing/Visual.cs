namespace Tavrenly.Engine;

/// <summary>Something that is drawn: after its node's parent and earlier siblings, and before its node's children.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies the visual's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    internal abstract void Draw(Painter painter);

    internal virtual void Prepare()
    {
    }
}
