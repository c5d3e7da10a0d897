using System.Numerics;

namespace Tavrenly.Engine;

// Space is the same everywhere: x to the right, y up, angles in degrees anticlockwise, and a node's rectangle is
// centred on its position. Beneath a Canvas the local unit is the interface unit; elsewhere it is the world unit.
public sealed partial class Node
{
    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    public float LocalRotation { get; set; }

    /// <summary>Opacity of this node and everything beneath it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws this node and everything beneath it without colour.</summary>
    public bool IsGrey { get; set; }

    /// <summary>The rectangle that this node's visuals fill and in which it takes the pointer, in local units.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var child in children)
                child.IsLayoutDirty = true;
            InvalidateLayout();
        }
    }

    /// <summary>The position in world units.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(LocalRotation));
            var scale = LocalScale;
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, LocalPosition.X, LocalPosition.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>A scale that only the drawing sees, so that a button's feedback never fights its tweens.</summary>
    internal float Emphasis { get; set; } = 1;

    internal bool IsInterfaceSpace { get; set; }

    internal bool IsLayoutDirty { get; set; } = true;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space. A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public bool Contains(Vector2 world)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inverse))
            return false;
        var local = Vector2.Abs(Vector2.Transform(world, inverse));
        return local.X <= Size.X / 2 && local.Y <= Size.Y / 2;
    }

    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.IsLayoutDirty = true;
    }
}
