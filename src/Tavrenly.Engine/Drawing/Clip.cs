namespace Tavrenly.Engine;

/// <summary>Keeps the drawing and the pointer of everything beneath its node inside the node's rectangle.</summary>
public sealed class Clip(float cornerRadius = 0) : Component
{
    public float CornerRadius => cornerRadius;
}
