using System.Numerics;
using SkiaSharp;

namespace Zarvo.Engine;

/// <summary>How a graphic stood in the last picture, to tell whether it has to be painted again.</summary>
internal sealed class DrawRecord
{
    public Pose Shown;

    /// <summary>The picture, and the frame, that the graphic was last part of.</summary>
    public long Picture = -1, Frame;

    /// <summary>The index of its clip in that picture, or -1.</summary>
    public int Clip;

    public SKRectI Solid;

    public List<SKRectI> Regions { get; } = [];

    public bool Touches(in SKRectI area)
    {
        foreach (var region in Regions)
        {
            if (region.IntersectsWith(area))
                return true;
        }

        return false;
    }

    /// <summary>Everything that decides a graphic's pixels.</summary>
    /// <param name="Place">A hash of its drawing order and its clips.</param>
    public readonly record struct Pose(Matrix3x2 Matrix, Box2 Rect, float Alpha, int Version, int Place, bool IsResizing)
    {
        public Vector2 PixelSize => Rect.Size * new Vector2(Matrix.M11, Matrix.M22);
    }
}
