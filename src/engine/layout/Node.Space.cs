using System.Numerics;

namespace Zarvo.Engine;

// How the rectangle appears in the world, whose units are the canvas's, with y pointing up.
public sealed partial class Node
{
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity of this node and all below it. At 0 nothing is drawn, but input is still taken.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// When set, this node and all below it leave the tree's drawing order and every clip above. The rest is order 0.
    /// </summary>
    public int? SortingOrder { get; set; }

    /// <summary>When set, what this node and its children draw and take is cut to its rectangle, with corners of this radius.</summary>
    public float? ClipRadius { get; set; }

    /// <summary>When false, pointers pass through this node and all below it.</summary>
    public bool TakesInput { get; set; } = true;

    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    public Box2 WorldRect => Rect.Transformed(WorldMatrix);

    public Vector2 WorldCentre => ToWorld(Rect.Centre);

    internal Matrix3x2 WorldMatrix => MatrixIn(ParentRect) * (Parent?.WorldMatrix ?? Matrix3x2.Identity);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space. A node scaled to nothing maps every point to its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    internal Matrix3x2 MatrixIn(in Box2 parent)
    {
        var place = AnchorPointIn(parent) + Position;
        var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
        return new Matrix3x2(Scale.X * cos, Scale.X * sin, -Scale.Y * sin, Scale.Y * cos, place.X, place.Y);
    }
}
